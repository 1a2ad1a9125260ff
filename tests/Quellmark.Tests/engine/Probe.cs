/*
 * Each noted step writes its line before running the delegate, so anything the delegate adds
 * follows the step's own note. Probes that share one list show the order of steps across objects,
 * and a null list or delegate is skipped.
 */
namespace Quellmark.Tests;

/// <summary>A component that notes its steps as "name step" and does what the test tells it to in them.</summary>
sealed class Probe(List<string>? notes = null) : Component
{
    public Action<Probe>? Creation { get; init; }
    public Action<Probe>? Start { get; init; }
    public Action<Probe>? Frame { get; set; }
    public Action<Probe>? Gui { get; init; }
    public Action<Probe>? Removal { get; init; }
    public Action<Collider>? Contact { get; init; }

    protected override void OnCreate() => Note("create", Creation);

    protected override void OnStart() => Note("start", Start);

    protected override void OnFrame() => Note("frame", Frame);

    protected override void OnLateFrame() => Note("late");

    /// <summary>
    /// Leaves no note of its own, so a test that draws immediate GUI sees just what its delegate
    /// adds.
    /// </summary>
    protected override void OnGui() => Gui?.Invoke(this);

    protected override void OnRemove() => Note("remove", Removal);

    protected override void OnContact(Collider other)
    {
        notes?.Add($"{SceneObject.Name} touches {other.SceneObject.Name}");
        Contact?.Invoke(other);
    }

    void Note(string step, Action<Probe>? then = null)
    {
        notes?.Add($"{SceneObject.Name} {step}");
        then?.Invoke(this);
    }
}
