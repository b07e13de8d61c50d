/*
 * Feeds mouse, finger and key events to a canvas and checks which controls answer. Buttons write
 * their name to the shared Heard list when clicked, and Pad writes the raw pointer calls there.
 * AssertHeard compares that list in order and then empties it, so a check covers just what
 * happened since the one before.
 */
using static QuickVolley.Engine.InputEvent;

namespace QuickVolley.Tests;

public sealed class PointerTests : UiInputTest
{
    [Fact]
    public void AClickBubblesUpAndMustEndWhereItBegan()
    {
        UiButton button = Button("ok");
        // The icon lies in the middle of the button and takes the pointer itself, so the click
        // reaches the button only by passing from child to parent.
        Box("Icon", width: 20f, parent: button.Node);
        User.ClickAt(Middle);
        AssertHeard("ok");
        Assert.Equal(UiControlState.Hovered, button.State);

        // The first drag starts on the button and ends off it, the second does the reverse.
        // Neither counts as a click.
        User.Drag(Middle, new(10, 10));
        User.Drag(new(10, 10), Middle);
        button.Interactable = false;
        User.ClickAt(Middle);
        AssertHeard();
    }

    [Fact]
    public void EachFingerStaysWithWhatItWentDownOn()
    {
        Box("stick", -300f).Add(new Pad(Heard));
        Box("look", 300f).Add(new Pad(Heard));
        User.Do(FingerDown(0, new(340, 360)), FingerDown(1, new(940, 360)));
        AssertHeard("stick enter", "stick down", "look enter", "look down");
        // The stick spans x 240 to 440, so finger 0 is now off it but goes on dragging it. The
        // exit has been told by then, which is why losing focus brings only "stick up".
        User.Do(FingerMove(0, new(640, 360)));
        AssertHeard("stick drag", "stick exit");
        User.Do(FingerUp(1, new(940, 360)), FocusLost());
        AssertHeard("look up", "look exit", "stick up");
    }

    [Fact]
    public void APressEndsWithoutAClickWhenItsControlIsCoveredOrWasHidden()
    {
        UiButton button = Button("ok");
        User.Do(MouseMove(Middle), KeyDown(Key.MouseLeft));
        // Hiding the button in mid-press ends that press for good, even though the button is back
        // before the release.
        button.Node.SetActive(false);
        button.Node.SetActive(true);
        User.Do(KeyUp(Key.MouseLeft));
        User.Do(KeyDown(Key.MouseLeft));
        Dialog();
        User.Do(KeyUp(Key.MouseLeft));
        AssertHeard();
        Assert.Equal(UiControlState.Normal, button.State);
    }

    [Fact]
    public void ADialogNeedsAFreshClickAndTheClickThatClosesItFiresNothing()
    {
        UiButton fire = Button("fire", 400f, key: Key.MouseLeft);
        User.Do(MouseMove(Middle));
        // With the mouse captured, the left button works as the shortcut of "fire", though the
        // pointer rests 400 units away from it. It is heard on the press, before any release.
        Input.MouseCaptured = true;
        User.Do(KeyDown(Key.MouseLeft));
        AssertHeard("fire");
        Assert.Equal(UiControlState.Pressed, fire.State);

        Node dialog = Dialog();
        Button("close", parent: dialog).Clicked += () =>
        {
            dialog.Destroy();
            Input.MouseCaptured = true;
        };
        Input.MouseCaptured = false;
        // "close" now lies under the pointer, but the button went down before it existed, so this
        // release must not click it.
        User.Do(KeyUp(Key.MouseLeft));
        AssertHeard();
        Assert.Equal(UiControlState.Normal, fire.State);

        // The click handler captures the mouse again, which makes the left button the key of
        // "fire" once more. The extra step gives a wrongly passed on shot time to be heard.
        User.Tap(Key.MouseLeft);
        Step();
        AssertHeard("close");
    }

    [Fact]
    public void AKeyClosesOneScreenPerPressFromTheTop()
    {
        Button("pause", key: Key.Escape);
        foreach (string name in new[] { "lower", "upper" })
        {
            Node dialog = Dialog();
            Button(name, parent: dialog, key: Key.Escape).Clicked += dialog.Destroy;
        }

        // Three downs without an up between them are one held press, so they close just the upper
        // dialog and leave the lower one for the next tap.
        User.Do(KeyDown(Key.Escape), KeyDown(Key.Escape));
        User.Do(KeyDown(Key.Escape), KeyUp(Key.Escape));
        AssertHeard("upper");
        User.Tap(Key.Escape);
        User.Tap(Key.Escape);
        AssertHeard("lower", "pause");
    }

    [Fact]
    public void OfTwoReachableControlsAKeyTakesTheHigherPriorityThenTheTopmost()
    {
        UiButton special = Button("special", -300f, key: Key.Q);
        // The two buttons do not overlap. With equal priorities "cancel" wins because it was added
        // later and so lies on top.
        Button("cancel", 300f, key: Key.Q);
        User.Tap(Key.Q);
        special.Node.Require<UiShortcut>().Priority = 1;
        User.Tap(Key.Q);
        AssertHeard("cancel", "special");
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("locked")]
    [InlineData("covered")]
    [InlineData("off screen")]
    public void AKeyCannotDoWhatAFingerCannot(string how)
    {
        // At 900 the left edge is at 640 + 900 - 100 = 1440, beyond the 1280 that a dialog spans.
        UiButton jump = Button("jump", how == "off screen" ? 900f : 0f, key: Key.Space);
        jump.Node.SetActive(how != "hidden");
        jump.Interactable = how != "disabled";
        Canvas.Add(new UiGroup { Interactable = how != "locked" });
        Dialog().SetActive(how == "covered");
        User.Tap(Key.Space);
        AssertHeard();
    }

    [Fact]
    public void APartlyCoveredControlIsReachedWhereItShows()
    {
        UiButton lower = Button("lower");
        // This covers x -60 to 140 of the lower button's -100 to 100. Its centre is hidden, and a
        // strip of 40 units on the left remains to be clicked.
        Button("upper", 40f);
        User.Click(lower);
        AssertHeard("lower");
    }

    [Fact]
    public void PointingAllocatesNothing()
    {
        // The listener that notes the name has to go, since a growing list would itself allocate.
        Button("ok", key: Key.Space).ClearListeners();
        long before = 0;
        for (int round = 0; round < 3; round++)
        {
            // Taken anew in each round, so only the last round is measured and the first two serve
            // as warm-up.
            before = GC.GetAllocatedBytesForCurrentThread();
            Input.Post(MouseMove(Middle));
            Input.Post(KeyDown(Key.Space));
            Input.Post(KeyUp(Key.Space));
            Step(5);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class Pad(List<string> heard) : Component, IPressHandler, IDragHandler, IHoverHandler
    {
        public void OnPointerDown(UiPointer pointer) => heard.Add($"{Node.Name} down");

        public void OnPointerUp(UiPointer pointer) => heard.Add($"{Node.Name} up");

        public void OnDrag(UiPointer pointer) => heard.Add($"{Node.Name} drag");

        public void OnPointerEnter(UiPointer pointer) => heard.Add($"{Node.Name} enter");

        public void OnPointerExit(UiPointer pointer) => heard.Add($"{Node.Name} exit");
    }
}
