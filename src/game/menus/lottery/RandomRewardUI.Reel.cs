using System.Globalization;

namespace QuickVolley.Rules;

// The reel: cards slide from right to left and wrap round; a draw spins it fast, slows it down, and stops it with the
// drawn reward in the centre.
public sealed partial class RandomRewardUI
{
    // The entry of the rewards that was drawn, and whether it completed a firearm.
    private int drawnData;
    private bool drawnCompleted;

    /// <summary>The card that stops in the centre: the one half a reel behind the stop card.</summary>
    private RandomRewardItem? WinningCard =>
        itemsCount > 0 && items.Count == itemsCount ? items[rewardIndex % itemsCount] : null;

    protected override void OnUpdate()
    {
        if (!updateUIAble || items.Count != itemsCount || datas.Count == 0)
        {
            return;
        }

        float step = itemSize + scrollGap;
        bool stopsNow = false;
        for (int i = 0; i < items.Count; i++)
        {
            float p = itemsProgress[i] + Time.Delta * updateSpeed;
            if (p < itemsCount)
            {
                itemsProgress[i] = p;
                items[i].MoveTo((sideCount - p) * step, 0f);
                continue;
            }

            itemsProgress[i] = p - MathF.Floor(p);
            bool stops = false;
            if (slowDownCheckAble && i == uiStopIndex)
            {
                checkOverAble = true;
                currCheckRound++;
                stops = currCheckRound >= checkRound;
            }

            // The card that will stop in the centre comes in from the right showing the drawn reward, so the reel
            // stops on what was paid.
            bool lastPassOfWinner = slowDownCheckAble && checkOverAble && currCheckRound == checkRound - 1
                && i == rewardIndex % itemsCount;
            items[i].UpdateUI(lastPassOfWinner ? datas[drawnData] : datas[currentDataIndex]);
            if (!lastPassOfWinner)
            {
                currentDataIndex = (currentDataIndex + 1) % datas.Count;
            }

            PlaySound(slotClip);
            items[i].MoveTo(itemsPosition[0].X, itemsPosition[0].Y);
            stopsNow |= stops;
        }

        if (stopsNow)
        {
            updateUIAble = false;
            SnapToStop(step);
            ShowGetReward();
        }
    }

    // The reel may still run fast when the stop card comes round, so the cards are set back by the part of a card
    // that it has run past, which puts the drawn card squarely under the centre marker.
    private void SnapToStop(float step)
    {
        float shift = itemsProgress[uiStopIndex];
        for (int i = 0; i < items.Count; i++)
        {
            float p = itemsProgress[i] - shift;
            itemsProgress[i] = p < 0f ? p + itemsCount : p;
            items[i].MoveTo((sideCount - itemsProgress[i]) * step, 0f);
        }
    }

    private IEnumerator<Wait> SpeedRoutine()
    {
        updateSpeed = speedMax;
        yield return scrollTime;
        slowDownCheckAble = true;
        yield return Wait.Until(() => checkOverAble);
        float s = 0f;
        while (s <= slowDownTime)
        {
            s += Time.Delta * slowDownSpeed;
            updateSpeed = float.Lerp(speedMax, speedMin, Math.Clamp(s / slowDownTime, 0f, 1f));
            yield return Wait.NextFrame;
        }

        updateSpeed = speedMin;
        aniSpeedCor = null;
    }

    private void ShowGetReward()
    {
        aniSpeedCor?.Stop();
        aniSpeedCor = null;
        if (WinningCard is not { } card)
        {
            return;
        }

        RandomRewardData won = datas[drawnData];
        if (card.currData != won)
        {
            card.UpdateUI(won);
        }

        card.SetSelect(true);
        ShowChest(open: true);
        int amount = won.GetCount();
        switch (won.GetClassType())
        {
            case RandomRewardClass.Weapon:
                FPSShooterWeaponType weapon = won.GetWeaponType();
                FPSGameControl.Instance.ShowUnlockUI(weapon, OnRewardConfirm, drawnCompleted ? -1 : amount, 1.2f);
                if (drawnCompleted)
                {
                    // A firearm that is complete has nothing more to fill; its place pays gold for the rest of the visit.
                    RandomRewardType gold = RandomRewardType.LittleGold1;
                    datas[drawnData] = new RandomRewardData(gold, BaseIcon(gold));
                }

                card.UpdateUI(won);
                break;
            case RandomRewardClass.Prop:
                FPSGameControl.Instance.ShowUnlockUI(won.GetPropType(), OnRewardConfirm, amount, 1.2f);
                break;
            default:
                goldTotalTxt?.Text = Save.playerGold.ToString("N0", CultureInfo.InvariantCulture);
                onUpdateGold?.Invoke();
                FPSGameControl.Instance.ShowUnlockUI(amount, won.GetIsLittle(), OnRewardConfirm, 1.2f);
                break;
        }
    }
}
