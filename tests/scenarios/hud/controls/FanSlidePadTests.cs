/*
 * Builds a weapon fan of three entries on a square pad and plays a tap and then a hold on it with
 * one finger. The two callbacks, for reloading and for switching, record what the pad decided. The
 * tap comes first, so the later checks also show that a hold adds no reload.
 */
namespace QuickVolley.Tests;

/// <summary>The weapon-slot fan: a tap reloads, a hold opens the fan and letting go near an entry switches to it.</summary>
public sealed class FanSlidePadTests : GameTest
{
    /// <summary>
    /// The pad is 400 units wide and the entries sit 120 apart and 100 off its centre, so all of
    /// them lie within its area. The fan starts hidden, since the pad is what opens it. The pad
    /// component is added last, when its image, fan and entries exist.
    /// </summary>
    private static (FanSlidePad Pad, Node Fan) Build()
    {
        Node canvas = new Node("Canvas").Add<UiCanvas>().Node;
        canvas.Rect.Stretch();
        Node padNode = canvas.AddChild("Pad").Rect.Place(UiAnchor.Center, Vector2.Zero, new Vector2(400f)).Node;
        UiImage area = padNode.Add(new UiImage { TakesPointer = true });
        Node fan = padNode.AddChild("Fan");
        fan.SetActive(false);
        var entries = new List<FanSlideData>();
        foreach ((FPSWeaponEquipState slot, float x) in new[]
        {
            (FPSWeaponEquipState.Equip2MainSlot, -120f), (FPSWeaponEquipState.Equip2MeleeSlot, 0f),
            (FPSWeaponEquipState.Equip2ThrowSlot, 120f),
        })
        {
            Node entry = fan.AddChild(slot.ToString()).Rect.Place(UiAnchor.Center, new Vector2(x, 100f), new Vector2(60f)).Node;
            entries.Add(new FanSlideData { type = slot, image = entry.Add<UiImage>(), trans = entry.Rect });
        }

        return (padNode.Add(new FanSlidePad { fanSlide = fan, fanSldierPad = area, weaponList = entries }), fan);
    }

    [Fact]
    public void ATapReloadsAndAHoldSwitchesToTheEntryNearestTheRelease()
    {
        BootRange();
        (FanSlidePad pad, Node fan) = Build();
        int reloads = 0;
        var switched = new List<FPSWeaponEquipState>();
        pad.onReloadWeapon = () => reloads++;
        pad.onSwitchWeapon = switched.Add;
        Step(2);
        Vector2 middle = pad.Node.Rect.WorldPoint(new Vector2(0.5f)).XY;

        App.Tap(middle);
        Assert.Equal((1, 0), (reloads, switched.Count));

        // Entry 2 is the throw slot, the third one built.
        Vector2 throwEntry = pad.weaponList[2].trans!.WorldPoint(new Vector2(0.5f)).XY;
        App.FingerDown(0, middle);
        // A finger held still for 0.3 s is long enough to open the fan.
        StepSeconds(0.3f);
        Assert.True(fan.IsActiveSelf);
        App.FingerMove(0, throwEntry);
        Step();
        // The release is 5 units off the entry's centre, still far nearer to it than to its
        // neighbour 120 away.
        App.FingerUp(0, throwEntry + new Vector2(5f, 0f));
        Step();
        Assert.Equal([FPSWeaponEquipState.Equip2ThrowSlot], switched);
        Assert.Equal(1, reloads);
        Assert.False(fan.IsActiveSelf);
    }
}
