namespace Quellmark.Engine;

/// <summary>
/// A component that shapes something to the screen's size beyond what anchors do. It does so when it is made, and again
/// whenever the screen changes its size, after the canvases have been fitted.
/// </summary>
public interface IFitsScreen
{
    void FitScreen();
}
