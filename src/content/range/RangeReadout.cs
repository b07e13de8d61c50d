/*
 * Draws the range's heads-up text on its own canvas. OnCreate builds the labels and hooks the
 * weapon manager, so it has to run before ShowHit, which each target calls through its Hurt
 * callback. The weapon's name changes only when a switch ends, whereas OnLateUpdate rewrites the
 * rounds every frame.
 */
using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The firing range's display: the weapon in hand, its rounds, the last hit and the keys.</summary>
public sealed class RangeReadout(FPSWeaponManager weapons) : Component
{
    private const float HitShownFor = 0.9f;

    private static readonly Color Amber = Color.Hex(0xFFB030);
    private static readonly Color Shade = Color.Hex(0x10151C, 0.6f);
    private static readonly Sprite Panel = Sprite.RoundedBox(8f);

    private UiText weaponName = null!;
    private UiText rounds = null!;
    private UiText hit = null!;
    private int hitFrame;
    private int hitTotal;

    /// <summary>Hits that land in one frame, such as pellets or a blast, are shown as their sum.</summary>
    public void ShowHit(vDamage damage)
    {
        // Two pellets of 20 in one frame show 20, then 40; a hit in a later frame starts again
        // from its own damage. The frame must be compared before the next line overwrites it. The
        // colour follows the latest hit alone.
        hitTotal = damage.damageValue + (hitFrame == Time.Frame ? hitTotal : 0);
        hitFrame = Time.Frame;
        hit.SetNumber(hitTotal);
        hit.Color = damage.reaction_id == GameData.HeadDamageId ? Amber : Color.White;
        // The instant fade to full comes first, so that a hit landing while the last one is fading
        // shows at full strength again.
        hit.FadeTo(1f, 0f);
        hit.FadeTo(0f, HitShownFor);
    }

    protected override void OnCreate()
    {
        Node.Add(new UiCanvas { TakesPointer = false });
        Node panel = Place(Node, "Weapon", UiAnchor.BottomLeft, new Vector2(20f, 20f), new Vector2(190f, 72f));
        panel.Add(new UiImage { Sprite = Panel, Color = Shade });
        weaponName = Place(panel, "Name", UiAnchor.Top, new Vector2(0f, -8f), new Vector2(170f, 20f))
            .Add(new UiText { FontSize = 15f, MinFontSize = 10f, Color = Amber, Weight = FontWeight.Bold });
        rounds = Place(panel, "Rounds", UiAnchor.Bottom, new Vector2(0f, 6f), new Vector2(170f, 38f))
            .Add(new UiText { FontSize = 30f, Weight = FontWeight.Bold });
        hit = Place(Node, "Hit", UiAnchor.Center, new Vector2(70f, 44f), new Vector2(90f, 30f))
            .Add(new UiText { FontSize = 24f, Weight = FontWeight.Bold, OutlineColor = Shade });

        Node keys = Place(Node, "Keys", UiAnchor.Top, new Vector2(0f, -14f), new Vector2(900f, 28f));
        keys.Add(new UiImage { Sprite = Panel, Color = Shade });
        keys.Add(new UiText { Text = RangeControls.Hints, FontSize = 13f });
        // This is an assignment, so it replaces any handler set before it, and one assigned later
        // would stop the name from updating.
        weapons.onWeaponSwitchEnd = _ =>
            weaponName.Text = MultiLanguage.Instance.GetWord($"<{weapons.currentWeapon?.weaponName}>");
    }

    protected override void OnLateUpdate()
    {
        // Room for two ten-digit counts and the separator, 23 characters, on the stack so that no
        // string is made each frame.
        Span<char> text = stackalloc char[24];
        int length = 0;
        if (weapons.IsShotWeapon() && weapons.currentShotWeapon is { } firearm)
        {
            firearm.ammo.TryFormat(text, out length);
            " / ".CopyTo(text[length..]);
            // The reserve goes after the three characters of the separator: 30 and 90 give "30 /
            // 90", a length of 2 + 3 + 2 = 7.
            firearm.totalAmmo.TryFormat(text[(length + 3)..], out int reserveLength);
            length += 3 + reserveLength;
        }
        else if (weapons.currentWeaponType == FPSWeaponType.Throw)
        {
            Global.localData.GetPropState(FPSPropType.Grenade).count.TryFormat(text, out length);
        }

        // Nothing was written for a weapon without rounds, such as the knife. An empty magazine
        // still writes "0", so it is not mistaken for one.
        rounds.SetText(length == 0 ? "∞" : text[..length]);
    }

    private static Node Place(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        parent.AddChild(name).Rect.Place(anchor, position, size).Node;
}
