/*
 * Tests toggles, sliders and text fields with simulated clicks, drags and typing. The controls sit
 * on the base class's canvas, and their events are written to Heard, so AssertHeard checks the
 * order of events as well as their values.
 */
using static QuickVolley.Engine.InputEvent;

namespace QuickVolley.Tests;

public sealed class ControlTests : UiInputTest
{
    [Fact]
    public void AGroupKeepsOneToggleOnAndReportsChangesByCode()
    {
        UiToggleGroup group = Canvas.Add<UiToggleGroup>();
        UiToggle first = Box("first", -200f).Add(new UiToggle { Group = group });
        UiToggle second = Box("second", 200f).Add(new UiToggle { Group = group });
        first.Changed += on => Heard.Add($"first {on}");
        second.Changed += on => Heard.Add($"second {on}");
        first.IsOn = true;
        User.Click(second);
        // Clicking the toggle that is already on must change nothing, as the group keeps one on.
        // The switched-off toggle reports before the newly chosen one.
        User.Click(second);
        AssertHeard("first True", "first False", "second True");
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        Node track = Box("Track");
        UiRect fill = new Node("Fill", track).Rect.Stretch();
        UiSlider slider = track.Add(new UiSlider { Min = 10f, Max = 50f, Fill = fill });
        slider.Changed += value => Heard.Add($"{value}");
        // Pressing the middle gives 30, halfway from 10 to 50, and the drag far beyond the end
        // stops at 50.
        User.Drag(Middle, new(2000, 0), frames: 1);
        slider.Value = 20f;
        AssertHeard("30", "50", "20");
        // The value 20 is a quarter of the way from 10 to 50, so the fill takes a quarter of the
        // track's width.
        Assert.Equal(50f, fill.Width, 0.01f);
    }

    [Fact]
    public void AFieldEditsAtTheCaretWithinItsLimitAndKeepsKeysFromShortcuts()
    {
        Button("close", 400f, key: Key.Escape);
        Node box = Box("Name");
        UiText label = new Node("Label", box).Add<UiText>();
        UiTextField field = box.Add(new UiTextField { Label = label, MaxLength = 6 });
        field.EditingEnded += Heard.Add;

        User.Click(field);
        // The line break is dropped and Backspace removes the whole emoji, though it is two chars
        // long. With the caret between the two letters left, the limit of 6 has room for four more
        // chars, so yz is lost.
        User.Do(Typed("Ян\n😀"), KeyDown(Key.Backspace), KeyDown(Key.Left), Typed("<b>xyz"));
        User.Tap(Key.Enter);
        AssertHeard("Я<b>xн");
        // With rich text off, a typed tag is shown as it is instead of styling the label.
        Assert.False(label.RichText || Input.IsTyping);

        User.Click(field);
        User.Do(KeyDown(Key.Home), KeyDown(Key.Delete));
        Assert.Equal("<b>xн", label.Text);
        // Escape drops the edit, so the deleted letter is back. It is also the close button's key,
        // but the field takes it, so no close is heard.
        User.Tap(Key.Escape);
        AssertHeard("Я<b>xн");

        User.Click(field);
        // Clicking elsewhere ends the editing, and its text must be heard before the button's own
        // click.
        User.ClickAt(Middle + new Vector2(400f, 0f));
        AssertHeard("Я<b>xн", "close");
    }
}
