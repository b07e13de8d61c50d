/*
 * Applies each pushed value to its widget at once, and animates only the damage flash and the
 * hit-direction arrow itself. ResetData sets the widgets up for a battle or respawn and relies on
 * OnCreate having cached the life bar's rectangle. SetActive2 then sets isActive, which gates the
 * radar and flash in OnLateUpdate as well as the arrow, damage numbers and gold tips; health,
 * score and countdown are written whether it is set or not. Two events travel outward: the health
 * offer from UpdatePlayerHealth and the time-out relayed from the level panel.
 */
namespace QuickVolley.Rules;

/// <summary>
/// The battle's head-up display: health and armour, score, the retry countdown, where the last hit came from, the
/// damage flash and numbers, and the level panel, prop panel, radar and kill feed. It decides nothing: the battle
/// pushes every change into it.
/// </summary>
public sealed class BattleUI : Component
{
    public const string AppearClip = "BattleUIAppearAni";
    public const string MiniMapClip = "BattleUIMiniMapAni";

    private const float LowHealth = 0.3f;
    private const float OfferHealth = 0.7f;
    private const float DamageDirTime = 1f;
    private const float ScoreTime = 0.5f;

    public ClipPlayer? battleUIAni;

    public Node? healthInfo;
    public UiImage? lifeRoot;
    public UiSlider? lifeImage;
    public UiText? lifeTxt;
    public UiImage? lifeValueIcon;
    /// <summary>
    /// The life bar's width when armour is carried, narrower than noneArmorWidth; ResetData picks
    /// between the two and keeps the bar's height.
    /// </summary>
    public float hasArmorWidth = 120f;
    public float noneArmorWidth = 300f;
    public Node? armorRoot;
    public UiSlider? armorImage;
    public UiText? armorTxt;

    public KillInfoUI? killInfo;
    public PropInfoUI? propInfo;
    public Node? scoreInfo;
    public TextChangeAni? scoreTxt;
    public LevelInfoUI? levelInfo;
    public BattleMiniMap? miniMap;

    public Node? damageDirRoot;
    public UiImage? damageDirImg;
    public UiImage? damageImage;
    public float flashSpeed = 2f;
    public UiText? countdownTxt;
    public Node? costRoot;
    public Template? costMoneyUI;
    public Node? damageNumberRoot;
    public Template? damageNumberUI;

    public Color healthColor = Color.White;
    public Color deadColor = Color.Hex(0xE0473A);
    public Color startColor = new(1f, 1f, 1f, 1f);
    public Color flashColour = new(1f, 1f, 1f, 0.1f);
    public Sprite? healthSprite;
    public Sprite? deadSprite;

    public bool isActive;
    /// <summary>
    /// Set only by ResetData, so armour gained or lost later reaches the armour bar at the next
    /// reset.
    /// </summary>
    public bool hasArmor;
    /// <summary>
    /// True from a hit until the next OnLateUpdate, which draws that one frame at full startColor
    /// before the fade begins.
    /// </summary>
    public bool isInDamageEff;
    /// <summary>
    /// Progress of the flash's fade from 0 to 1, not seconds: it grows by flashSpeed each second.
    /// </summary>
    public float damageDt;

    /// <summary>Raised with whether the get-health offer should show.</summary>
    public Action<bool>? healthUIAction;

    /// <summary>Raised when the level's time limit has run out.</summary>
    public Action? timeIsOverAction;

    private Vector3 damageV3;
    private Vector2 cacheV2;
    private UiRect? lifeRect;
    private Routine? damageDirCor;
    private Wait damageDirWait;

    /// <summary>
    /// Brings the HUD to the state that a fresh or respawned player should see. The arrow and flash
    /// are stopped first so that nothing from the last life lingers.
    /// </summary>
    public void ResetData()
    {
        StopDamageDir();
        damageImage?.Enabled = false;
        countdownTxt?.Node.SetActive(false);
        isInDamageEff = false;

        // A tutorial left half-way hid these; every battle starts with them shown.
        miniMap?.Node.SetActive(true);
        levelInfo?.Node.SetActive(true);
        healthInfo?.SetActive(true);
        scoreInfo?.SetActive(true);
        propInfo?.Node.SetActive(true);

        // Left to its authored look the prop panel would show armour and boots that the player does not carry.
        propInfo?.ResetData();
        miniMap?.ReleaseAll();
        levelInfo?.ResetData(BattleData.LevelData?.mode ?? LevelType.None);
        // A respawn carries the battle's score on: the HUD shows it rather than a 0 that the next kill would undo.
        scoreTxt?.Init(BattleData.KillTargetScore, "");
        // This must come before UpdatePlayerHealth below, which reads hasArmor to decide whether
        // to write the armour bar.
        hasArmor = BattleData.HasProp(FPSPropType.Armor);
        armorRoot?.SetActive(hasArmor);
        if (lifeRect != null)
        {
            cacheV2 = new Vector2(hasArmor ? hasArmorWidth : noneArmorWidth, lifeRect.Size.Y);
            lifeRect.Size = cacheV2;
        }

        // Fills both bars through the usual path, so colours, icon and health offer are reset
        // along with the numbers. Without armour the total is 0 and the armour widgets are left
        // alone.
        int health = GameData.PlayerDefaultHealth;
        int armor = hasArmor ? GameData.PlayerDefaultArmor : 0;
        UpdatePlayerHealth(health, health, armor, armor);
    }

    /// <summary>
    /// Shows or hides the health and level panels. In a tutorial the health panel is left to
    /// UpdateGuideStep, and the level panel's node follows the flag while the panel itself is kept
    /// inactive until Step6.
    /// </summary>
    public void SetActive1(bool able)
    {
        if (!BattleData.IsGuideLevel)
        {
            healthInfo?.SetActive(able);
        }

        levelInfo?.Node.SetActive(able);
        levelInfo?.SetActive(able && !BattleData.IsGuideLevel);
    }

    /// <summary>
    /// Switches the live part of the HUD: the radar and everything that checks isActive.
    /// </summary>
    public void SetActive2(bool able)
    {
        isActive = able;
        miniMap?.SetActive(able);
        if (able)
        {
            AdManager.SetBannerAdVisibled(true);
            return;
        }

        // OnLateUpdate returns early while inactive, so a flash caught mid-fade would stay frozen
        // on the screen unless it is switched off here.
        StopDamageDir();
        damageImage?.Enabled = false;
    }

    /// <summary>
    /// Negative values are shown as 0 and fractions are cut, so 45.9 reads 45. A total of 0 gives
    /// an empty bar rather than a division by zero, and that counts as low health.
    /// </summary>
    public void UpdatePlayerHealth(float currLife, int totalLife, float currArmor, int totalArmor)
    {
        float life = MathF.Max(currLife, 0f);
        lifeTxt?.SetNumber((int)life);
        float fraction = totalLife > 0 ? life / totalLife : 0f;
        lifeImage?.Value = fraction;
        // Both tests are needed: the total guards the division, and hasArmor keeps a hidden bar
        // untouched.
        if (totalArmor >= 1 && hasArmor)
        {
            float armor = MathF.Max(currArmor, 0f);
            armorTxt?.SetNumber((int)armor);
            armorImage?.Value = armor / totalArmor;
        }

        // The limits are exclusive: with a total of 100, a life of 29 turns the display to the
        // dead colours and 30 does not.
        bool low = fraction < LowHealth;
        lifeTxt?.Color = low ? deadColor : healthColor;
        lifeRoot?.Color = low ? deadColor : healthColor;
        lifeValueIcon?.Sprite = low ? deadSprite : healthSprite;
        // Raised on every call, with false as well as true, so the listener can also withdraw the
        // offer. In a normal level 69 of 100 gives true and 70 gives false.
        healthUIAction?.Invoke(fraction < OfferHealth && BattleData.IsNormalLevel);
    }

    public void UpdateScore(int score)
    {
        if (scoreTxt == null)
        {
            return;
        }

        // Starts from the text's own current value instead of 0, so a new score counts on from
        // there.
        scoreTxt.Init(scoreTxt.currentValue, "");
        scoreTxt.Play(score, ScoreTime);
    }

    /// <summary>
    /// Zero or less hides the text, so the caller ends a countdown by sending 0.
    /// </summary>
    public void UpdateCountDown(int num)
    {
        if (countdownTxt == null)
        {
            return;
        }

        if (num <= 0)
        {
            countdownTxt.Node.SetActive(false);
            return;
        }

        countdownTxt.Node.SetActive(true);
        countdownTxt.SetNumber(num);
    }

    public void UpdateLevelUI(LevelType mode) => levelInfo?.UpdateLevelUI(mode);

    public void UpdateMiniMapData(FPSLevelControl levelCtrl, Node player) => miniMap?.SetTargetData(levelCtrl, player);

    /// <summary>
    /// Turns the arrow towards the sender: the signed angle from the player's forward to the
    /// sender, about the up axis, is negated to serve as a rotation about the screen's Z.
    /// </summary>
    public void UpdateDamageDir(Vector3 charaPos, Vector3 senderPos, Vector3 charaForward)
    {
        if (!isActive)
        {
            return;
        }

        float angle = Utils.AngleSigned(charaForward, senderPos - charaPos, Vector3.Up);
        damageV3 = new Vector3(0f, 0f, -angle);
        damageDirRoot?.LocalAngles = damageV3;
        // The earlier hit's routine has to end first. With a second hit 0.8 seconds after the
        // first, it would otherwise hide the new arrow after only 0.2 seconds.
        StopDamageDir();
        damageDirCor = Run(ShowDamageDir());
    }

    /// <summary>
    /// Only arms the flash; OnLateUpdate colours it. A hit during a fade sets the progress back to
    /// 0, so the flash starts over at full strength.
    /// </summary>
    public void EnableDamageSprite()
    {
        damageImage?.Enabled = true;
        damageDt = 0f;
        isInDamageEff = true;
    }

    public void ShowDamageNumberUI(int damage, bool isheadshot)
    {
        if (!isActive || damageNumberUI == null)
        {
            return;
        }

        Node number = PoolManager.SpawnObject(damageNumberUI);
        // Parented before ResetUI, because that sets an anchored position, which is relative to
        // the parent.
        number.SetParent(damageNumberRoot, keepWorldPose: false);
        number.Require<DamageNumberUI>().ResetUI(damage, isheadshot);
    }

    /// <summary>
    /// Reveals the HUD piece by piece: Step1 hides the panels, Step3 brings the radar and Step6 the
    /// rest. Steps without a case leave the HUD as the step before set it.
    /// </summary>
    public void UpdateGuideStep(GuideStep step)
    {
        switch (step)
        {
            case GuideStep.Step1:
                miniMap?.Node.SetActive(false);
                levelInfo?.Node.SetActive(false);
                healthInfo?.SetActive(false);
                scoreInfo?.SetActive(false);
                propInfo?.Node.SetActive(false);
                break;
            case GuideStep.Step3:
                miniMap?.Node.SetActive(true);
                battleUIAni?.Play(MiniMapClip);
                break;
            case GuideStep.Step6:
                levelInfo?.Node.SetActive(true);
                levelInfo?.SetActive(true);
                healthInfo?.SetActive(true);
                scoreInfo?.SetActive(true);
                propInfo?.Node.SetActive(true);
                battleUIAni?.Play(AppearClip);
                break;
        }
    }

    /// <summary>The battle's kill report; the feed is not fed during a battle.</summary>
    public void AddKillUI(bool isTDead, string killer, string killed, bool headShot, KillWeaponType killType)
    {
    }

    public void ShowGoldTipUI(int value, bool isAdd)
    {
        if (!isActive || costMoneyUI == null)
        {
            return;
        }

        Node tip = PoolManager.SpawnObject(costMoneyUI);
        tip.SetParent(costRoot, keepWorldPose: false);
        tip.Require<CostMoneyUI>().ResetAndPlay(value, isAdd);
    }

    protected override void OnCreate()
    {
        damageV3 = Vector3.Zero;
        cacheV2 = Vector2.Zero;
        lifeRect = lifeImage?.Node.Rect;
        damageDirWait = Wait.Seconds(DamageDirTime);
        // Assigned rather than added, so this HUD is the panel's sole listener. Going through a
        // method means that timeIsOverAction is read when time runs out, and may be set after
        // creation.
        levelInfo?.timeIsOverAction = OntimeIsOverAction;
    }

    protected override void OnLateUpdate()
    {
        if (!isActive)
        {
            return;
        }

        miniMap?.UpdateMiniMap(BattleData.PlayerRotate);
        if (damageImage == null)
        {
            return;
        }

        if (isInDamageEff)
        {
            damageImage.Color = startColor;
            isInDamageEff = false;
        }
        else if (damageImage.Enabled)
        {
            // At the default speed of 2 the fade lasts about half a second, going from alpha 1
            // towards 0.1; the image is then disabled, which also ends this branch.
            damageDt += flashSpeed * Time.Delta;
            damageImage.Color = startColor.LerpTo(flashColour, damageDt);
            if (damageDt > 1f)
            {
                damageDt = 0f;
                damageImage.Enabled = false;
            }
        }
    }

    private void OntimeIsOverAction() => timeIsOverAction?.Invoke();

    /// <summary>
    /// Safe to call with no arrow showing; it hides the image too, since a stopped routine never
    /// reaches its own hiding line.
    /// </summary>
    private void StopDamageDir()
    {
        damageDirCor?.Stop();
        damageDirCor = null;
        damageDirImg?.Enabled = false;
    }

    private IEnumerator<Wait> ShowDamageDir()
    {
        damageDirImg?.Enabled = true;
        yield return damageDirWait;
        damageDirImg?.Enabled = false;
        // Clears its own handle, so that a later StopDamageDir does not stop a routine that has
        // already finished.
        damageDirCor = null;
    }
}
