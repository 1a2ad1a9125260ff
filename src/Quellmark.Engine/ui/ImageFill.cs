namespace Quellmark.Engine;

/// <summary>Where the shown part of a partly filled image starts.</summary>
public enum ImageFill
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    RadialFromBottom,
    RadialFromTop,
}
