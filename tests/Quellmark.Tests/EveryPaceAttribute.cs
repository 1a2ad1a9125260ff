using System.Reflection;
using Xunit.Sdk;

namespace Quellmark.Tests;

/// <summary>Runs a theory at each <see cref="Pace"/>, which it gets before the arguments given here.</summary>
public sealed class EveryPaceAttribute(params object[] arguments) : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => Pace.All.Select(pace => (object[])[pace, .. arguments]);
}
