/*
 * Carries the tutorial forward in two ways: by checks that OnFrame runs while checkGuideAble is
 * set, and by markers whose trigger calls the next step's entry. UpdateGuide sets currentStep,
 * which picks the check to run, so an entry prepares its timers and flags before calling it. Steps
 * one, three and six end by a check, two, four and five by a marker.
 */
namespace QuickVolley.Rules;

// The seven steps: what each puts out on entry, and the per-frame checks that move it on.
public sealed partial class GuideMode
{
    public void OnCheckGuideStep1()
    {
        doorObj = Place(guideUI?.guideDoorTemplate, guideUI?.doorArea, Quaternion.Euler(DoorAngles));
        step1dt = 0f;
        step1Complete = false;
        checkGuideAble = true;
        UpdateGuide(GuideStep.Step1, true);
    }

    public void CheckGuideStep2()
    {
        // Reaching this marker starts step three, even while the walk hint is still up.
        moveAreaObj = PlaceMarker(guideUI?.moveArea, OnCheckGuideStep3);
        step2Complete = false;
        step2dt = 0f;
        checkGuideAble = true;
        UpdateGuide(GuideStep.Step2, true);
    }

    public void OnCheckGuideStep3(Node player)
    {
        guideUI?.DisposeObject(moveAreaObj);
        // Cleared so that DisposeGuide does not dispose of the same marker again.
        moveAreaObj = null;
        // Steps three to six are announced here without the overlay, so analytics and the HUD
        // still get the full sequence. currentStep ends on Step7, for which OnFrame has no check.
        if (GameData.IsControlGrounp)
        {
            // The control group is shown the way to the fight and no more.
            UpdateGuide(GuideStep.Step3, false);
            // The door is otherwise opened by UpdateGuide3, which this branch never reaches.
            OpenDoor();
            UpdateGuide(GuideStep.Step4, false);
            UpdateGuide(GuideStep.Step5, false);
            UpdateGuide(GuideStep.Step6, false);
            UpdateGuide(GuideStep.Step7, true);
            return;
        }

        step3UpdateDt = 0f;
        step3Dt = 0f;
        step3IsShowMinimap = false;
        checkGuideAble = true;
        UpdateGuide(GuideStep.Step3, true);
    }

    public void OnCheckGuideStep4()
    {
        localAreaObj = PlaceMarker(guideUI?.localArea, OnCheckGuideStep5);
        // No check runs in this step; only the marker leads on.
        checkGuideAble = false;
        UpdateGuide(GuideStep.Step4, true);
    }

    public void OnCheckGuideStep5(Node player)
    {
        guideUI?.DisposeObject(localAreaObj);
        localAreaObj = null;
        // The marker and the handgun share one area, and the marker's trigger starts step six,
        // which clears both away.
        weaponAreaObj = PlaceMarker(guideUI?.getWeaponArea, OnCheckGuideStep6);
        weaponObj = Place(guideUI?.guideHandgunTemplate, guideUI?.getWeaponArea, Quaternion.Identity);
        checkGuideAble = false;
        UpdateGuide(GuideStep.Step5, true);
    }

    public void OnCheckGuideStep6(Node player)
    {
        guideUI?.DisposeObject(weaponAreaObj);
        guideUI?.DisposeObject(weaponObj);
        weaponAreaObj = null;
        weaponObj = null;
        checkGuideAble = true;
        guide5Complete = false;
        UpdateGuide(GuideStep.Step6, true);
    }

    public void OnCheckGuideStep7() => UpdateGuide(GuideStep.Step7, true);

    /// <summary>Waits for a first look around, then lets two seconds pass before the walk.</summary>
    public void UpdateGuide1()
    {
        if (!step1Complete)
        {
            step1Complete = BattleData.IsRotateing;
            return;
        }

        // Time counts from the frame after the look was seen. With frames of 0.5 seconds, four
        // make exactly 2, which is not yet over the delay; the fifth moves on.
        step1dt += Time.Delta;
        if (step1dt > Step1Delay)
        {
            // Must come before the next entry, which sets the flag again; the other way round step
            // two would get no checks.
            checkGuideAble = false;
            step1dt = 0f;
            CheckGuideStep2();
        }
    }

    /// <summary>The walk hint goes a second after the first steps; the marker itself moves the tutorial on.</summary>
    public void UpdateGuide2()
    {
        if (!step2Complete)
        {
            step2Complete = BattleData.IsMoveing;
            return;
        }

        step2dt += Time.Delta;
        if (step2dt > Step2Delay)
        {
            // currentStep stays at Step2 with its checks off until the marker is reached.
            checkGuideAble = false;
            step2dt = 0f;
            guideUI?.HideGuide2UI();
        }
    }

    /// <summary>The radar shows the enemy after a moment; then the door opens.</summary>
    public void UpdateGuide3()
    {
        // Both timers start together, but this one stops once past 2.2 seconds while the other
        // runs on to 4, so the radar point is followed for roughly the last 1.8 seconds.
        if (step3UpdateDt > Step3UpdateDelay)
        {
            if (!step3IsShowMinimap)
            {
                step3IsShowMinimap = true;
                guideUI?.ShowGuideMiniMap();
            }

            if (playerTrans.IsAlive() && tTrans.IsAlive())
            {
                guideUI?.UpdatePointPos(playerTrans.Position, tTrans.Position);
            }
        }
        else
        {
            step3UpdateDt += Time.Delta;
        }

        step3Dt += Time.Delta;
        if (step3Dt > Step3Delay)
        {
            OpenDoor();
            checkGuideAble = false;
            step3Dt = 0f;
            OnCheckGuideStep4();
        }
    }

    /// <summary>A kill seen in one frame ends the step in the next.</summary>
    public void UpdateGuide6()
    {
        if (guide5Complete)
        {
            checkGuideAble = false;
            OnCheckGuideStep7();
            return;
        }

        // KillCount covers the battle so far, so a kill made before this step ends it too.
        guide5Complete = BattleData.KillCount > 0;
    }

    private void OpenDoor() => doorObj?.Get<ObstacleHandle>()?.TriggerAnim();

    /// <summary>
    /// Gives null without an overlay, an area or a spawned object. GetArea falls back to the last
    /// area, so an object is left unplaced only in a level without areas.
    /// </summary>
    private Node? Place(Template? template, Mask<AISpecialAreaType>? area, Quaternion rotation)
    {
        if (guideUI == null || area is not { } mask || guideUI.SpawObject(template) is not { } obj)
        {
            return null;
        }

        if (context.GetArea(mask, true) is { } place)
        {
            obj.SetPose(place.GetCenterPosition(), rotation);
        }

        return obj;
    }

    private Node? PlaceMarker(Mask<AISpecialAreaType>? area, Action<Node> onEnter)
    {
        Node? marker = Place(guideUI?.guideMoveAreaTemplate, area, Quaternion.Identity);
        if (marker?.GetInBranch<TriggerAction>() is { } trigger)
        {
            // The trigger is reset before it gets the handler for this step.
            trigger.ResetTrigger();
            trigger.triggerEvent = onEnter;
        }

        return marker;
    }
}
