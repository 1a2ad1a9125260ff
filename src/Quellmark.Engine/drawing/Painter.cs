using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>Turns the stage into a draw list.</summary>
sealed class Painter
{
    // A key ends in the renderer's place among those seen, so that the keys are put in order on their own, without the
    // renderers being moved about with them.
    const long PlaceBits = (1 << 24) - 1;

    readonly List<long> keys = [];
    readonly List<Renderer> visible = [];

    public void Paint(DrawList list)
    {
        Stage stage = Stage.Current;
        Camera? camera = stage.Camera;
        list.Begin(camera?.BackgroundColor ?? Color.Black, Screen.Area);

        keys.Clear();
        visible.Clear();
        foreach (Renderer renderer in stage.Renderers)
        {
            if (!renderer.IsActiveAndEnabled || (camera is null && !renderer.OverWorld))
                continue;
            keys.Add((renderer.Rank << 40) + ((long)(renderer.Page?.SortKey ?? 0) << 24) + visible.Count);
            visible.Add(renderer);
        }
        CollectionsMarshal.AsSpan(keys).Sort();

        Matrix3x2 worldToHost = (camera?.WorldToScreen ?? Matrix3x2.Identity) * Screen.Flip;
        foreach (Body body in stage.Bodies)
            body.ShowBetweenSteps(Physics.StepShare);
        foreach (long key in keys)
            visible[(int)(key & PlaceBits)].Draw(list, worldToHost);
        foreach (Body body in stage.Bodies)
            body.ReturnToStep();
        Gui.Draw(list);
    }
}
