namespace QuickVolley.Rules;

/// <summary>How a battle came to be started. The member names are sent as they are spelt.</summary>
public enum LogLevelType { main = 1, replay = 2, tryAgain = 3, match = 4 }
