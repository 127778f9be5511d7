/*
 * Collects log messages into one capped string and draws it, with a clock and a toggle button,
 * over the game. OnLog and ManualPushLog both go through Prepend, which replaces strConsoleLogs
 * under a lock, while OnPanel only reads it. Collecting goes on while the board is hidden, so
 * opening it shows earlier messages.
 */
using System.Globalization;

namespace RProject;

/// <summary>An on-screen console of every log message but the warnings, newest first.</summary>
public class BoxLogs : Component
{
    private const int MaxCharacters = 16 * 1024;
    private const int ButtonWidth = 250;

    public bool isShowLogBoard;
    public Vector2 scrollPosition;

    private readonly Lock gate = new();

    public string strConsoleLogs { get; private set; } = "";

    public void ManualPushLog(string log) => Prepend(log + "\n");

    protected override void OnCreate() => Log.Written += OnLog;

    /// <summary>
    /// Pairs with OnCreate; a handler left behind would keep this component reachable and
    /// collecting after its end.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= OnLog;

    protected override void OnPanel()
    {
        var button = new Rect(Screen.Width - ButtonWidth, 5, ButtonWidth, 100);
        if (Panel.Button(button, isShowLogBoard ? "Disable logs" : "Enable logs"))
        {
            isShowLogBoard = !isShowLogBoard;
        }

        string time = RUtil.LocalNow.ToString("T", CultureInfo.InvariantCulture);
        Panel.Label(new Rect(0, 0, Screen.Width / 2, 30), "SystemTime: " + time);
        if (isShowLogBoard)
        {
            var area = new Rect(0, 30, Screen.Width / 2, Screen.Height - 30);
            scrollPosition = Panel.TextArea(area, strConsoleLogs, scrollPosition);
        }
    }

    private void OnLog(LogLevel level, string message, string trace)
    {
        if (level != LogLevel.Warning)
        {
            Prepend($"--> {message}( {trace} )\n");
        }
    }

    // Messages arrive from any thread.
    private void Prepend(string text)
    {
        // Reading the old text and storing the new one must be one step, or two threads could
        // start from the same text and lose a message.
        lock (gate)
        {
            string all = text + strConsoleLogs;
            // New text goes in front, so the cut at 16,384 characters drops the oldest and may
            // split a message.
            strConsoleLogs = all[..Math.Min(all.Length, MaxCharacters)];
        }
    }
}
