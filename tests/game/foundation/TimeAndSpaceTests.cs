/*
 * Checks the calendar, waiting, view-cone and angle helpers of Utils and the engine. Calendar
 * tests read a settable Clock, which the constructor installs as Time.Calendar, so a test moves
 * time by changing Now or OffsetHours. The waiting test advances frames instead, and the geometry
 * tests are plain calculations on vectors.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public sealed class TimeAndSpaceTests : EngineTest
{
    private readonly Clock clock = new();

    public TimeAndSpaceTests() => Time.Calendar = clock;

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-8)]
    public void ADayEndsAtLocalMidnight(int zone)
    {
        long midnight = new DateTimeOffset(2030, 3, 5, 0, 0, 0, TimeSpan.FromHours(zone)).ToUnixTimeSeconds();
        Assert.True(Utils.IsNewDay(midnight - 1, midnight, zone));
        Assert.False(Utils.IsNewDay(midnight, midnight + 86399, zone));
        // A second stamp that lies a day earlier is not a new day, so setting the clock back does
        // not count as one.
        Assert.False(Utils.IsNewDay(midnight, midnight - 86400, zone));
        Assert.Equal(86400, Utils.GetNextClockZeroDisTime(midnight, zone));
        Assert.Equal(1, Utils.GetNextClockZeroDisTime(midnight - 1, zone));
    }

    [Fact]
    public void StampsRoundHalvesToEvenAndZonesDropTheirMinutes()
    {
        // 2.5 s rounds to the even 2 while the millisecond stamp keeps 2500, and an offset of -3.5
        // h is cut towards zero to -3.
        clock.Now = DateTimeOffset.UnixEpoch.AddSeconds(2.5);
        clock.OffsetHours = -3.5;
        Assert.Equal((2, 2500, -3), (Utils.GetTimeStamp(true), Utils.GetTimeStamp(false), Utils.GetTimeZone()));
    }

    [Fact]
    public void TimeAwayIgnoresAChangeOfTheLocalClock()
    {
        // The stored text is a negative 19-digit number, the shape DateTime.ToBinary gives a local
        // time. Moving the offset from 0 to 1 h must not add an hour: 5400.9 s away is still 1
        // hour, 90 minutes or 5400 seconds, each cut to a whole number.
        string closed = Utils.GetDateTimeNowFormatStr();
        clock.Now += TimeSpan.FromSeconds(5400.9);
        clock.OffsetHours = 1;

        Assert.Matches(@"^-8584\d{15}$", closed);
        Assert.Equal([1, 90, 5400], Enum.GetValues<TimeType>().Select(unit => Utils.GetOfflineTimeToInt(closed, unit)));
    }

    /// <summary>
    /// The last case has more digits than a long can hold, so overflow has to end in 0 as well.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("-85840000000000000000000")]
    public void AnUnreadableCloseTimeIsNoTimeAway(string stored) =>
        Assert.Equal(0, Utils.GetOfflineTimeToInt(stored, TimeType.Second));

    [Fact]
    public void ARealTimeWaitRunsInAPauseAndCanBeUsedAgain()
    {
        var wait = new WaitForSecondsRealtime(0.3f);
        var ends = new List<int>();
        Time.Scale = 0f;
        new Node("Waiter").Add<Waiter>().Run(WaitThrice());
        StepSeconds(1f);
        Assert.Equal([18, 36, 54], ends);

        IEnumerator<Wait> WaitThrice()
        {
            while (ends.Count < 3)
            {
                // The one wait object is yielded three times, so it is reset before each use. At
                // 60 frames a second 0.3 s is 18 frames, giving 18, 36 and 54 although Time.Scale
                // is 0.
                wait.ResetDelayTime();
                yield return wait;
                ends.Add(Time.Frame);
            }
        }
    }

    /// <summary>
    /// The eye faces yaw 350 with a 90 degree view, so 45 degrees to each side: yaw 30 is 40 away
    /// and seen, yaw 40 is 50 away and not. Pitch and yaw are judged separately, since 40 off in
    /// both is about 54 degrees in all and still seen. Distances 5 and 81 fall outside 10 to 80.
    /// </summary>
    [Theory]
    [InlineData(0, 350, 5, false)]
    [InlineData(0, 350, 81, false)]
    [InlineData(0, 30, 50, true)]
    [InlineData(0, 40, 50, false)]
    [InlineData(-40, 310, 50, true)]
    [InlineData(-50, 350, 50, false)]
    public void TheViewConeReachesAcrossNorth(float pitch, float yaw, float distance, bool seen)
    {
        var eye = new Vector3(3f, 2f, 1f);
        Vector3 point = eye + Quaternion.Euler(pitch, yaw, 0f) * Vector3.Forward * distance;
        Assert.Equal(seen, Utils.InFOVAngle(point, eye, new Vector3(0f, 350f, 120f), 90f, 10f, 80f));
    }

    [Fact]
    public void AnglesAreSignedLikeYaw()
    {
        Assert.Equal(90f, Utils.AngleSigned(Vector3.Forward, Vector3.Right, Vector3.Up), 1e-3f);
        // Angles wrap by full turns into -180 to 180, and 540 comes out as 180, not -180.
        Assert.Equal(new Vector3(-170f, 170f, 180f), Utils.NormalizeAngle(new Vector3(190f, -190f, 540f)));
    }

    private sealed class Waiter : Component;

    private sealed class Clock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 3, 29, 0, 30, 0, TimeSpan.Zero);

        public double OffsetHours { get; set; }

        /// <summary>
        /// Built anew on each read, so a change of OffsetHours counts at once. CreateCustomTimeZone
        /// throws for offsets beyond 14 hours or with a fraction of a minute.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone =>
            TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(OffsetHours), null, null);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
