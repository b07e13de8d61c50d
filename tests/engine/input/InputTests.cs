/*
 * Tests how raw input events become the state that a frame sees. Events are queued and taken up by
 * the next step, and those that would hide one another, such as a press and its release, are
 * spread over several frames. Motion, by contrast, is added up within one frame.
 */
using static QuickVolley.Engine.InputEvent;

namespace QuickVolley.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void EveryInstantClickIsHeldForAFrame()
    {
        for (int i = 0; i < 5; i++)
        {
            Input.Post(KeyDown(Key.MouseLeft));
            Input.Post(KeyUp(Key.MouseLeft));
        }

        int seen = 0;
        // Each click needs one frame down and one frame up, so five clicks posted at once take all
        // ten frames.
        for (int frame = 0; frame < 10; frame++)
        {
            Step();
            seen += Input.Pressed(Key.MouseLeft) && Input.Held(Key.MouseLeft) ? 1 : 0;
        }

        Assert.Equal(5, seen);
        Assert.False(Input.Held(Key.MouseLeft));
    }

    [Fact]
    public void MotionIsSummedForOneFrameAndARepeatIsNoPress()
    {
        User.Do(KeyDown(Key.W), MouseMove(default, new(3, 1)), MouseMove(default, new(4, -2)));
        Assert.Equal(new Vector2(7, -1), Input.MouseDelta);
        // A second key down without a key up between them is the keyboard's repeat: the key stays
        // held but is not pressed anew. The motion has gone back to zero.
        User.Do(KeyDown(Key.W));
        Assert.Equal((Vector2.Zero, true, false), (Input.MouseDelta, Input.Held(Key.W), Input.Pressed(Key.W)));
    }

    [Fact]
    public void AFingerGoesThroughItsPhases()
    {
        // Finger 3 lands and lifts at once, so its end waits for the next frame, and finger 4
        // waits behind it to keep the order.
        User.Do(FingerDown(3, new(10, 10)), FingerUp(3, new(12, 10)), FingerDown(4, new(50, 50)));
        Assert.Equal([new Touch(3, TouchPhase.Began, new(10, 10), default)], Input.Touches.ToArray());
        Step();
        Assert.Equal([TouchPhase.Ended, TouchPhase.Began], Input.Touches.ToArray().Select(touch => touch.Phase));
        User.Do(FingerMove(4, new(55, 50)), FingerMove(4, new(60, 50)));
        // Two moves in one frame become a single touch with the last position and the whole way,
        // from 50 to 60.
        Assert.Equal([new Touch(4, TouchPhase.Moved, new(60, 50), new(10, 0))], Input.Touches.ToArray());
        Step();
        Assert.Equal((TouchPhase.Stationary, InputDevice.Finger), (Input.Touches[0].Phase, Input.LastDevice));
    }

    [Fact]
    public void LosingFocusReleasesEverything()
    {
        User.Do(KeyDown(Key.W), FingerDown(0, default));
        User.Do(FocusLost());
        Assert.True(Input.Released(Key.W) && !Input.Held(Key.W));
        // The touch is canceled, not ended, so that a lost window does not count as a tap.
        Assert.Equal(TouchPhase.Canceled, Input.Touches[0].Phase);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButtonDoesNotStayDownAcrossAChangeOfCapture(bool captured)
    {
        Input.MouseCaptured = captured;
        User.Do(KeyDown(Key.MouseLeft), KeyDown(Key.W));
        Input.MouseCaptured = !captured;
        // No step lies between the change and this check, so the button must be let go at once.
        // Its release is reported in the next frame, while the W key stays held.
        Assert.False(Input.Held(Key.MouseLeft) || Input.Pressed(Key.MouseLeft));
        Step();
        Assert.True(Input.Released(Key.MouseLeft) && Input.Held(Key.W));
    }
}
