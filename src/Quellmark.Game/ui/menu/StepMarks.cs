namespace Quellmark.Game;

/// <summary>Divides an upgrade's gauge into its steps, and puts on each step that is still locked the level that opens it.</summary>
public sealed class StepMarks : Component
{
    /// <summary>One step's stretch of the gauge, with the children "notch", "lock" and "lock/level".</summary>
    public required Template Step { get; init; }

    /// <param name="levels">For each step, the level that must be completed first.</param>
    public void Show(int[] levels, int completedLevel, int bought)
    {
        foreach (var (i, level) in levels.Index())
        {
            RectTransform step = Step.Instantiate(Transform).RectTransform;
            step.AnchorMin = new((float)i / levels.Length, 0);
            step.AnchorMax = new((i + 1f) / levels.Length, 1);
            step.Require<Transform>("notch").SceneObject.Active = i > 0;
            step.Require<Transform>("lock").SceneObject.Active = level > completedLevel && i >= bought;
            step.Require<Text>("lock/level").Value = MenuWords.AfterLevel(level);
        }
    }
}
