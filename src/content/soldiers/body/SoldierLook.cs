using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The colours and kit of one side. T wear red-brown and khaki under a head wrap; CT wear blue-grey under a helmet
/// and a heavier vest, so that the two are told apart at a distance by shape as well as by colour.
/// </summary>
internal sealed record SoldierLook
{
    public static SoldierLook T { get; } = new()
    {
        Shirt = Color.Hex(0x8A4A33),
        Trousers = Color.Hex(0xB29A6C),
        Vest = Color.Hex(0x6B5A3E),
        Pouches = Color.Hex(0x7D6A48),
        Headwear = Color.Hex(0xC9B48A),
        Boots = Color.Hex(0x4A3526),
        Gloves = Color.Hex(0x3E3128),
        Skin = Color.Hex(0xB98060),
        WearsHelmet = false,
    };

    public static SoldierLook CT { get; } = new()
    {
        Shirt = Color.Hex(0x5E6E82),
        Trousers = Color.Hex(0x6F7D8E),
        Vest = Color.Hex(0x2F3947),
        Pouches = Color.Hex(0x3B4758),
        Headwear = Color.Hex(0x3A4452),
        Boots = Color.Hex(0x23262B),
        Gloves = Color.Hex(0x26292E),
        Skin = Color.Hex(0xD0A080),
        WearsHelmet = true,
    };

    public required Color Shirt { get; init; }

    public required Color Trousers { get; init; }

    public required Color Vest { get; init; }

    public required Color Pouches { get; init; }

    public required Color Headwear { get; init; }

    public required Color Boots { get; init; }

    public required Color Gloves { get; init; }

    public required Color Skin { get; init; }

    /// <summary>A helmet, knee pads and shoulder guards; without them, a head wrap, a chest rig and a bedroll.</summary>
    public required bool WearsHelmet { get; init; }

    public static SoldierLook Of(AIDamageTarget side) => side == AIDamageTarget.T ? T : CT;
}
