namespace Quellmark.Game;

/// <summary>Enlarges a picture that is twice as wide as high until it covers a screen that is wider still.</summary>
public sealed class AspectRatioControl : Component
{
    const float CoveredAspect = 2;

    protected override void OnCreate()
    {
        if (Screen.Aspect > CoveredAspect)
            Transform.LocalScale = new(Screen.Aspect / CoveredAspect);
    }
}
