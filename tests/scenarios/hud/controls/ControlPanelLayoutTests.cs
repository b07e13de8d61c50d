using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The control panel with every control the rules can show at once, at 16:9, 4:3 and 21:9: by keys and the mouse
/// it stays clear of the middle of the view, where enemies stand, and names every key; by fingers it keeps the
/// phone's layout, also after a spell of keys; in both, nothing leaves the window or lies on another control.
/// </summary>
public sealed class ControlPanelLayoutTests : GameTest
{
    /// <summary>
    /// Where a fight is watched: the central 60% of the width and 70% of the height, as fractions of the window. An
    /// enemy up the street, one rounding a corner at either hand and one on a roof all stand in it, and at 21:9 the
    /// band still reaches past the edges of a 16:9 view, so that a wide screen is no excuse to crowd the middle. The
    /// outer fifth at either side and the strips above and below, where the sky and the player's own gun and feet
    /// are, hold the radar, the scores, the weapon and the key chips. The band is taller than it is wide in share,
    /// because enemies stand at every height of a street while the sides of a view are walls.
    /// </summary>
    private static readonly Rect MiddleBand = new(0.2f, 0.15f, 0.6f, 0.7f);

    public static TheoryData<int, int> Sizes => new() { { 1280, 720 }, { 1024, 768 }, { 2560, 1080 } };

    private readonly HudFixture screens;

    public ControlPanelLayoutTests()
    {
        BootRange();
        StepSeconds(1f);
        screens = new HudFixture(App, HudFixture.LevelOf(LevelType.Kill));
        InputUI panel = screens.Panel;
        panel.UpdateDropWeaponAble(true, new AIDropWeaponData { shotWeapon = FPSShooterWeaponType.AK47 });
        panel.UpdateCancelBtnAble(true);
        panel.UpdateSpecialBtnAble(true);
        panel.UpdateGetHealthBtnAble(true);
        panel.loadoutAble = () => true;
        StepSeconds(0.5f);
    }

    private Node Panel => screens.Panel.Node;

    private Node FireArea => screens.Panel.rotationCtrl!.fireRect!.Node;

    [Theory]
    [MemberData(nameof(Sizes))]
    public void ByKeysEveryControlStaysWithinReachAndClearOfTheMiddle(int width, int height)
    {
        Display.Resize(width, height);
        App.Press(Key.W);
        App.Step(3);

        Rect band = Scaled(MiddleBand);
        foreach (UiGraphic part in Drawn(Panel))
        {
            Rect bounds = part.Rect.ScreenBounds;
            Assert.True(Area(bounds.Intersection(band)) < 1f, $"{Path(part.Node)} at {bounds} covers the middle");
        }

        foreach (UiShortcut shortcut in Shortcuts())
        {
            Assert.True(UiReach.CanReach(shortcut.Node), $"{Path(shortcut.Node)} is shown but out of reach");
        }

        foreach (Node control in ControlsShown())
        {
            bool named = screens.Panel.keyLabels.Any(label => label.IsActive && OwnerOf(label) == control);
            Assert.True(named, $"{Path(control)} is shown without its key");
        }

        foreach (UiText text in Drawn(Panel).OfType<UiText>())
        {
            Assert.False(text.IsOverflowing, $"'{text.Text}' on {Path(text.Node)} runs out of its box");
        }

        AssertApartAndWithin(width, height);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void ByFingersThePhoneLayoutComesBackAfterKeysAndNothingLiesOnAnotherControl(int width, int height)
    {
        // The window takes its size in mid-battle, as when a player goes full screen: what rests in a place of its
        // own, the stick and the fire knob, must rest there at the new size too.
        Display.Resize(width, height);
        var finger = new Vector2(width * 0.5f, height * 0.8f);
        App.Tap(finger);
        App.Step(3);
        Assert.Equal(InputDevice.Finger, Input.LastDevice);
        Dictionary<Node, Rect> phone = ControlsShown().ToDictionary(control => control, Bounds);
        AssertApartAndWithin(width, height);

        App.Press(Key.W);
        App.Step(3);
        Assert.NotEqual(phone[FireArea], Bounds(FireArea));
        App.Tap(finger);
        App.Step(3);
        Assert.Equal(phone.Keys.ToHashSet(), ControlsShown().ToHashSet());
        foreach ((Node control, Rect before) in phone)
        {
            Rect after = Bounds(control);
            bool same = Vector2.Distance(before.Min, after.Min) < 0.5f && Vector2.Distance(before.Max, after.Max) < 0.5f;
            Assert.True(same, $"{Path(control)} was at {before} for fingers and is at {after} after keys");
        }
    }

    private void AssertApartAndWithin(int width, int height)
    {
        var screen = new Rect(0f, 0f, width, height);
        List<(Node Control, Rect Bounds)> controls = [.. ControlsShown().Select(control => (control, Bounds(control)))];
        Assert.True(controls.Count >= 12, $"only {controls.Count} controls are drawn");
        foreach ((Node control, Rect bounds) in controls)
        {
            bool within = Area(bounds.Intersection(screen)) >= Area(bounds) - 1f;
            Assert.True(within, $"{Path(control)} at {bounds} is cut off");
        }

        for (int i = 0; i < controls.Count; i++)
        {
            for (int j = i + 1; j < controls.Count; j++)
            {
                Rect common = controls[i].Bounds.Intersection(controls[j].Bounds);
                Assert.True(Area(common) < 1f, $"{Path(controls[i].Control)} lies on {Path(controls[j].Control)}");
            }
        }
    }

    private static Rect Scaled(Rect fractions)
    {
        var window = new Vector2(Display.Width, Display.Height);
        return Rect.Between(fractions.Min * window, fractions.Max * window);
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    // What a player sees of the panel: graphics that are shown and not wholly transparent, the picker excepted, as
    // it opens only on a hold of its own and is covered by the band rule only while closed.
    private static IEnumerable<UiGraphic> Drawn(Node root) => root.GetAllInBranch<UiGraphic>()
        .Where(part => part.Enabled && part.Node.IsActive && part.Color.A * part.Fade > 0.02f)
        .Where(part => part is not UiText text || text.Text.Length > 0)
        .Where(part => part.Rect.Width > 0f && part.Rect.Height > 0f);

    private IEnumerable<UiShortcut> Shortcuts() =>
        Panel.GetAllInBranch<UiShortcut>().Where(shortcut => shortcut.Node.IsActive);

    // Each keyed control and the stick, by the drawn parts that are its own.
    private IEnumerable<Node> ControlsShown()
    {
        IEnumerable<Node> keyed = Shortcuts().Select(shortcut => shortcut.Node);
        Node stick = screens.Panel.movementCtrl!.Node;
        return keyed.Append(stick).Where(control => Drawn(control).Any(part => OwnerOf(part.Node) == control));
    }

    private Node? OwnerOf(Node node)
    {
        Node stick = screens.Panel.movementCtrl!.Node;
        for (Node? at = node; at != null; at = at.Parent)
        {
            if (at.Get<UiShortcut>() != null || at == stick)
            {
                return at;
            }
        }

        return null;
    }

    private Rect Bounds(Node control)
    {
        IEnumerable<UiGraphic> own = Drawn(control).Where(part => OwnerOf(part.Node) == control);
        Rect[] parts = [.. own.Select(part => part.Rect.ScreenBounds)];
        Vector2 min = parts.Select(part => part.Min).Aggregate(Vector2.Min);
        Vector2 max = parts.Select(part => part.Max).Aggregate(Vector2.Max);
        return Rect.Between(min, max);
    }

    private static string Path(Node node) => node.Parent == null ? node.Name : $"{Path(node.Parent)}/{node.Name}";
}
