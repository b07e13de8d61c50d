/*
 * Feeds hand-made SDL events to the translator and reads the resulting input state after a step.
 * Events posted between two steps are seen together, so the steps decide which touches belong to
 * one frame.
 */
using QuickVolley.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace QuickVolley.Tests;

/// <summary>The events that a virtual display cannot make: fingers, and a mouse on a high-DPI screen.</summary>
public sealed class InputTranslatorTests : EngineTest
{
    private readonly InputTranslator translator = new();

    [Fact]
    public void TheCursorIsInPixelsFromTheLowerLeftAndItsMotionInCounts()
    {
        Display.Resize(2560, 1440);
        translator.PixelsPerPoint = 2f;

        var motion = new SDL_MouseMotionEvent { type = SDL_EVENT_MOUSE_MOTION, x = 100, y = 20, xrel = 3, yrel = 4 };
        translator.Post(new SDL_Event { motion = motion });
        Step();

        // At two pixels a point, x is 100 * 2 = 200 and y is 1440 - 20 * 2 = 1400. The motion is
        // not scaled, only turned upside down.
        Assert.Equal(new Vector2(200f, 1400f), Input.MousePosition);
        Assert.Equal(new Vector2(3f, -4f), Input.MouseDelta);
    }

    [Fact]
    public void FingersKeepSmallNumbersWhateverTheSystemCallsThem()
    {
        Touch(SDL_EVENT_FINGER_DOWN, ulong.MaxValue, 0.1f, 0.1f);
        Touch(SDL_EVENT_FINGER_DOWN, 77, 0.5f, 0.5f);
        Step();
        Touch(SDL_EVENT_FINGER_UP, ulong.MaxValue, 0.1f, 0.1f);
        // No finger with this id is down, so its motion must leave no touch behind.
        Touch(SDL_EVENT_FINGER_MOTION, 12345, 0f, 0f);
        Step();
        Touch(SDL_EVENT_FINGER_MOTION, 77, 0.75f, 0.25f);
        Touch(SDL_EVENT_FINGER_DOWN, 78, 0f, 1f);
        Step();

        // Finger 77 keeps number 1 and 78 gets the 0 that was freed. On 1280 by 720, 0.75 across
        // is 960 and 0.25 from the top is 540 from the bottom.
        Assert.Equal(
            [(1, TouchPhase.Moved, new Vector2(960f, 540f)), (0, TouchPhase.Began, Vector2.Zero)],
            Input.Touches.ToArray().Select(touch => (touch.Finger, touch.Phase, touch.Position)));
    }

    private void Touch(SDL_EventType type, ulong id, float x, float y) =>
        translator.Post(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = y } });
}
