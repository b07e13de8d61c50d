using System.Globalization;

namespace QuickVolley.Rules;

/// <summary>The unit in which time away is counted.</summary>
public enum TimeType { Hour, Minute, Second }

// Time stamps are Unix times, and time zones are whole hours east of UTC.
public static partial class Utils
{
    public const long OneDayTimeStamp = 86400;

    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    // A stored moment is its UTC ticks in the low 62 bits, marked by the top bit.
    private const long StoredMomentMark = long.MinValue;
    private const long StoredMomentTicks = (1L << 62) - 1;

    /// <summary>The time now, in seconds when the flag is set and in milliseconds otherwise.</summary>
    public static long GetTimeStamp(bool bflag)
    {
        decimal ticks = (Time.Calendar.GetUtcNow() - DateTimeOffset.UnixEpoch).Ticks;
        return (long)Math.Round(ticks / (bflag ? TimeSpan.TicksPerSecond : TimeSpan.TicksPerMillisecond));
    }

    /// <summary>The local midnight at or before a time stamp.</summary>
    public static long GetClockZeroTime(long timeStamp, int timeZone) =>
        timeStamp - (timeStamp + timeZone * SecondsPerHour) % OneDayTimeStamp;

    public static bool IsNewDay(long lastTime, long currentTime, int timeZone) =>
        currentTime - GetClockZeroTime(lastTime, timeZone) >= OneDayTimeStamp;

    /// <summary>Seconds until the next local midnight.</summary>
    public static int GetNextClockZeroDisTime(long timeNow, int timeZone) =>
        (int)(GetClockZeroTime(timeNow, timeZone) - timeNow + OneDayTimeStamp);

    public static int GetTimeZone() => Time.Calendar.GetLocalNow().Offset.Hours;

    /// <summary>This moment in the form that the save keeps.</summary>
    public static string GetDateTimeNowFormatStr() =>
        (Time.Calendar.GetUtcNow().UtcTicks | StoredMomentMark).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole units since a stored moment, or 0 when the text is not one. Counted in UTC, so that neither daylight
    /// saving nor a journey changes the time away.
    /// </summary>
    public static int GetOfflineTimeToInt(string? lastTimeFormat, TimeType type) =>
        GetOfflineTimeToInt(lastTimeFormat, type, Time.Calendar.GetUtcNow());

    /// <summary>Whole units from a stored moment to a later one; negative when the stored one is the later.</summary>
    public static int GetOfflineTimeToInt(string? lastTimeFormat, TimeType type, DateTimeOffset until)
    {
        bool isNumber = long.TryParse(lastTimeFormat, CultureInfo.InvariantCulture, out long stored);
        long ticks = stored & StoredMomentTicks;
        if (!isNumber || (stored & StoredMomentMark) == 0 || ticks > DateTime.MaxValue.Ticks)
        {
            return 0;
        }

        long unit = type switch
        {
            TimeType.Hour => TimeSpan.TicksPerHour,
            TimeType.Second => TimeSpan.TicksPerSecond,
            _ => TimeSpan.TicksPerMinute,
        };
        return int.CreateSaturating((until.UtcTicks - ticks) / unit);
    }

    /// <summary>HH:MM:SS; a negative time shows as zero.</summary>
    public static string GetSecondString(int second)
    {
        (int hours, int rest) = Math.DivRem(Math.Max(second, 0), SecondsPerHour);
        return StrExt.Format("{0:00}:{1:00}:{2:00}", hours, rest / SecondsPerMinute, rest % SecondsPerMinute);
    }

    /// <summary>MM:SS; a negative time shows as zero.</summary>
    public static string GetCountDownFormat(int s)
    {
        (int minutes, int seconds) = Math.DivRem(Math.Max(s, 0), SecondsPerMinute);
        return StrExt.Format("{0:00}:{1:00}", minutes, seconds);
    }
}
