using System.Text;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Platform;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// The log overlay of debug builds: every log message, newest first, as a grey text block in
/// the top-left corner. An exception shows its stack trace just above its message line.
/// </summary>
public sealed class KDebug : Component
{
    /// <summary>
    /// Entries kept: the newest 200. Every message rebuilds the whole text, so an unbounded queue
    /// would make a long debug run slower with every line.
    /// </summary>
    public const int MaxEntries = 200;

    /// <summary>The label's text style; colour and size are set when the component starts.</summary>
    public GuiStyle style = new();

    /// <summary>The whole text shown.</summary>
    public string myLog = "";

    /// <summary>The kept entries, oldest first.</summary>
    public Queue<string> myLogQueue = new();

    protected override void OnCreated() => World.Log.MessageReceived += HandleLog;

    protected override void OnDestroyed() => World.Log.MessageReceived -= HandleLog;

    protected override void OnStart()
    {
        style.textColor = new Color(0.5f, 0.5f, 0.5f, 1f);
        style.fontSize = 35;
    }

    /// <summary>Adds the entries of one log message and rebuilds the shown text, newest entry first.</summary>
    public void HandleLog(string logString, string stackTrace, LogType type)
    {
        add("\n [" + type + "] : " + logString);
        if (type == LogType.Exception) add("\n" + stackTrace);
        var text = new StringBuilder();
        foreach (var entry in myLogQueue.Reverse()) text.Append(entry);
        myLog = text.ToString();
    }

    private void add(string entry)
    {
        myLogQueue.Enqueue(entry);
        while (myLogQueue.Count > MaxEntries) myLogQueue.Dequeue();
    }

    protected override void OnGui() =>
        World.Gui.Label(0f, 0f, World.Screen.Width, World.Screen.Height, myLog, style.fontSize, style.textColor);
}
