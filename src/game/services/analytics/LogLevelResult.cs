namespace QuickVolley.Rules;

/// <summary>How a battle ended. The member names are sent as they are spelt.</summary>
public enum LogLevelResult { win, failure, interruption }
