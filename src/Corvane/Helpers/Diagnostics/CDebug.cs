namespace Corvane.Helpers.Diagnostics;

/// <summary>Log lines with colour markup, for a viewer that understands it.</summary>
public static class CDebug
{
    public static void Log(string text, string color) => Engine.Logging.Log.Info($"<color={color}>{text}</color>");
}
