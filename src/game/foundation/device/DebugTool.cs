/*
 * Each logging method ends in Log(object), the one call to Engine.Log.Message. Warnings and errors
 * differ from plain lines only by a text prefix, and coloured ones by a tag around the message.
 * The tag is added first, so a coloured warning keeps its prefix outside the colour.
 */
namespace QuickVolley.Rules;

/// <summary>Log lines for a developer, plain or coloured. Start-up switches the log off, so players see none.</summary>
public static class DebugTool
{
    public static void Log(object message) => Engine.Log.Message($"{message}");

    public static void Log(object message, object context) => Log($"{message} ({context})");

    public static void Log(object message, Color color) => Log(ColorMessage(message, color));

    public static void LogWithHexColor(object message, string hexColor) => Log(HexColorMessage(message, hexColor));

    public static void Warning(object message) => Log($"Warning: {message}");

    public static void Warning(object message, object context) => Warning(message);

    public static void Warning(object message, Color color) => Warning(ColorMessage(message, color));

    public static void Error(object message) => Log($"Error: {message}");

    public static void Error(object message, object context) => Error(message);

    public static string ColorMessage(object message, Color color)
    {
        uint packed = color.Packed;
        // Takes the three low bytes, lowest first, and drops the top one: 0x44332211 gives
        // "112233".
        return HexColorMessage(message, Convert.ToHexString([(byte)packed, (byte)(packed >> 8), (byte)(packed >> 16)]));
    }

    /// <summary>
    /// Callers pass the digits without "#", which is added here; a null message becomes empty text.
    /// </summary>
    public static string HexColorMessage(object message, string hexColor) => $"<color=#{hexColor}>{message}</color>";
}
