using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The pooled pieces that every screen calls on: the toast, the reward popup, the coin and the veil.</summary>
public static class ScreenKit
{
    public static readonly Template Tips = new("Tips", ToastLook.Build);

    public static readonly Template Unlock = new("Reward popup", RewardPopupLook.Build);

    public static readonly Template GuideHand = new("Guide hand", GuideHandLook.Build);

    /// <summary>One coin of a <see cref="FlyIconAni"/> burst.</summary>
    public static readonly Template FlyingCoin = new("Flying coin", root =>
        root.Add(new UiImage { Sprite = UiTheme.Coin }).Rect.Place(UiAnchor.Center, Vector2.Zero, new Vector2(34f)));

    /// <summary>Takes a toast from its pool and shows the message.</summary>
    public static GlobalTipsUI ShowTips(string message)
    {
        GlobalTipsUI toast = PoolManager.SpawnObject(Tips).Require<GlobalTipsUI>();
        toast.ResetData(message);
        return toast;
    }

    /// <summary>Takes a reward popup from its pool with the caller's callback; the caller then picks what it shows.</summary>
    public static UnlockElementUI TakeUnlock(Action? onClose)
    {
        UnlockElementUI popup = PoolManager.SpawnObject(Unlock).Require<UnlockElementUI>();
        popup.onClose = onClose;
        return popup;
    }

    /// <summary>A full-screen veil on a canvas above every screen.</summary>
    public static FadeInOutUI BuildFade(Node parent)
    {
        Node root = UiTheme.Root(parent, "Fade", UiTheme.ToastOrder + 1, active: true);
        UiImage veil = UiTheme.Fill(root, "Veil").Add(new UiImage { Color = Color.Hex(0x05070A) });
        veil.Enabled = false;
        return root.Add(new FadeInOutUI { fadeImage = veil });
    }

    /// <summary>A coin burst from a start marker to an end marker, both children of the container.</summary>
    public static FlyIconAni BuildCoinBurst(Node container, Vector2 start, Vector2 end)
    {
        Node from = UiTheme.Place(container, "Start", UiAnchor.Center, start, Vector2.Zero);
        Node to = UiTheme.Place(container, "End", UiAnchor.Center, end, Vector2.Zero);
        return container.Add(new FlyIconAni
        {
            GoldClone = FlyingCoin,
            Container = container,
            LocalPosStart = from,
            GoldPosEnd = to,
            clip = ScreenSounds.Coin,
        });
    }
}
