namespace Quellmark.Desktop;

/// <param name="DataFolder">None for the user's own.</param>
/// <param name="Language">None for the system's.</param>
/// <param name="VSync">Off, frames follow each other as fast as they are drawn.</param>
public sealed record DesktopOptions(ScreenSize Size, string? DataFolder = null, SystemLanguage? Language = null, bool VSync = true);
