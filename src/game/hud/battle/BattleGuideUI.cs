namespace QuickVolley.Rules;

/// <summary>
/// The tutorial's overlay: a tip box that types one instruction per step, a hand hint over the stick and one over the
/// look pad, and a small radar whose pulsing point shows where to go. It also makes and removes the tutorial's props.
/// </summary>
public sealed class BattleGuideUI : Component
{
    public const string TipAppearClip = "GuideTipsAppearAni";
    public const string PointClip = "PointAni";

    public const string MoveTip = "Move to the <color=#ffd736>door</color>";
    public const string RadarTip = "Check the <color=#ffd736>radar</color>";
    public const string LocateTip = "Locate the <color=#ffd736>terrorists</color>";
    public const string WeaponTip = "Pick up the <color=#ffd736>weapon</color> in front";
    public const string FireTip = "Aim <color=#ffd736>terrorists</color> and <color=#ffd736>fire</color>";

    public Template? guideDoorTemplate;
    public Template? guideMoveAreaTemplate;
    public Template? guideHandgunTemplate;

    public Mask<AISpecialAreaType> moveArea;
    public Mask<AISpecialAreaType> localArea;
    public Mask<AISpecialAreaType> getWeaponArea;
    public Mask<AISpecialAreaType> doorArea;

    public Node? tipRoot;
    public TypeWriterRichAni? tipDesc;
    public ClipPlayer? tipAni;
    public Node? leftHandAni;
    public Node? rightHandAni;
    public Node? minimapRoot;
    public Node? minimapContainer;
    public Node? minimapPointAni;
    public ClipPlayer? pointAni;

    private Vector2 cacheV2;
    private Vector3 cacheV3;
    private UiRect? pointTrans;
    private float mapScale;

    /// <summary>Where the point sits on the guide radar now.</summary>
    public Vector2 PointPosition => pointTrans?.AnchoredPosition ?? Vector2.Zero;

    public void UpdateGuideStep(GuideStep step)
    {
        switch (step)
        {
            case GuideStep.Step1:
                ShowTips(false, "");
                Layout(left: false, right: true);
                break;
            case GuideStep.Step2:
                ShowTips(true, MoveTip);
                Layout(left: true, right: false);
                break;
            case GuideStep.Step3:
                ShowTips(true, RadarTip);
                Layout(left: false, right: false);
                break;
            case GuideStep.Step4:
                ShowTips(true, LocateTip);
                Layout(left: false, right: false);
                break;
            case GuideStep.Step5:
                ShowTips(true, WeaponTip);
                Layout(left: false, right: false);
                break;
            case GuideStep.Step6:
                ShowTips(true, FireTip);
                Layout(left: false, right: false);
                break;
            case GuideStep.Step7:
                tipRoot?.SetActive(false);
                Layout(left: false, right: false);
                break;
        }
    }

    public void HideGuide2UI() => leftHandAni?.SetActive(false);

    public void ShowGuideMiniMap() => ShowMinimap(true);

    /// <summary>Turns the guide radar with the player and puts the point where the goal lies, on the rim if far.</summary>
    public void UpdatePointPos(Vector3 playerPos, Vector3 objPos)
    {
        cacheV3 = new Vector3(0f, 0f, BattleData.PlayerRotate);
        minimapContainer?.Angles = cacheV3;
        cacheV2 = new Vector2((objPos.X - playerPos.X) * mapScale, (objPos.Z - playerPos.Z) * mapScale);
        float length = cacheV2.Length();
        if (length > BattleMiniMap.mapRadius)
        {
            cacheV2 *= BattleMiniMap.mapRadius / length;
        }

        pointTrans?.AnchoredPosition = cacheV2;
    }

    /// <summary>A new prop of the tutorial; it is not pooled, and goes with <see cref="DisposeObject"/>.</summary>
    public Node? SpawObject(Template? template) => template?.Create();

    public void DisposeObject(Node? obj)
    {
        if (obj.IsAlive())
        {
            obj!.Destroy();
        }
    }

    protected override void OnCreate()
    {
        cacheV2 = Vector2.Zero;
        cacheV3 = Vector3.Zero;
        pointTrans = minimapPointAni?.Rect;
        mapScale = BattleMiniMap.mapRadius / BattleMiniMap.sceneRadius;
    }

    private void Layout(bool left, bool right)
    {
        leftHandAni?.SetActive(left);
        rightHandAni?.SetActive(right);
        ShowMinimap(false);
    }

    private void ShowTips(bool able, string msg)
    {
        tipRoot?.SetActive(able);
        if (!able)
        {
            return;
        }

        tipAni?.Play(TipAppearClip);
        tipDesc?.WordByWord(msg);
    }

    private void ShowMinimap(bool able)
    {
        minimapRoot?.SetActive(able);
        minimapPointAni?.SetActive(able);
        if (able)
        {
            pointAni?.Play(PointClip);
        }
        else
        {
            pointAni?.Stop(PointClip);
        }
    }
}
