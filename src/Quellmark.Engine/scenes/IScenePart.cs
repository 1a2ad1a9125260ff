namespace Quellmark.Engine;

/// <summary>What an object is built from: a component, or a child object.</summary>
public interface IScenePart;
