namespace Quellmark.Engine;

public enum ImageFit
{
    /// <summary>To the rectangle's shape; in nine slices when the sprite has a border.</summary>
    Stretch,

    /// <summary>As large as fits, in its own shape.</summary>
    Contain,

    /// <summary>In its own shape, cropped to fill the rectangle.</summary>
    Cover,
}
