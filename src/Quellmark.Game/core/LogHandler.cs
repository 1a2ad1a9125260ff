using System.Text;

namespace Quellmark.Game;

/// <summary>For development builds: a switch in the corner of the screen that shows the end of the log.</summary>
public sealed class LogHandler : Component, IFitsScreen
{
    const int KeptCharacters = 5000;
    const float ButtonWidth = 0.1f;
    const float ButtonHeight = 0.025f;
    const float LogFontSize = 0.023f;

    readonly StringBuilder sb_log = new();
    Rect rect_button;
    Rect rect_log;
    bool show_logs;
    GuiStyle? style_log;
    GuiStyle? style_button;
    Vector2 scrollPosition;

    /// <summary>What the box shows. Switching the console off empties it until the next message.</summary>
    public string? myLog { get; private set; }

    public void HandleLog(ReadOnlySpan<char> logString, string stackTrace, LogType type)
    {
        sb_log.Append('\n').Append(logString);
        if (type == LogType.Exception)
            sb_log.Append('\n').Append(stackTrace);
        sb_log.Remove(0, Math.Max(0, sb_log.Length - KeptCharacters));
        myLog = sb_log.ToString();
    }

    protected override void OnCreate()
    {
        FitScreen();
        Log.MessageReceived += HandleLog;
    }

    /// <summary>The switch and the box are measured in shares of the screen, and their writing is made again for its size.</summary>
    public void FitScreen()
    {
        rect_button = Tools.scaleRectH(0, 0, ButtonWidth, ButtonHeight);
        rect_log = Tools.scaleRectH(0, ButtonHeight, 1, Screen.Aspect);
        style_log = style_button = null;
    }

    protected override void OnGui()
    {
        style_log ??= Tools.defaultStyle(Anchor.BottomLeft, LogFontSize, Color.White);
        style_button ??= Tools.defaultStyle(Anchor.Center, ButtonHeight, Color.White);
        if (Gui.Button(rect_button, show_logs ? "LOGS ON" : "LOGS OFF", style_button))
        {
            show_logs = !show_logs;
            if (!show_logs)
                myLog = null;
        }

        if (!show_logs)
            return;
        Gui.BeginArea(rect_log);
        scrollPosition = Gui.BeginScrollView(scrollPosition, Screen.Width, Screen.Height);
        Gui.Box(myLog, style_log);
        Gui.EndScrollView();
        Gui.EndArea();
    }

    protected override void OnRemove() => Log.MessageReceived -= HandleLog;
}
