namespace QuickVolley.Rules;

/// <summary>The voice cues of a battle.</summary>
public sealed class FPSBattleAudioControl : Component
{
    public List<AudioClip> gameStartClip = [];

    /// <summary>Won, lost.</summary>
    public List<AudioClip> gameOverClip = [];

    public List<AudioClip> playerDeadClip = [];
    public List<AudioClip> playerGetDamgeClip = [];

    /// <summary>In the order of <see cref="KillType"/>.</summary>
    public List<AudioClip> killTargetSpecialClip = [];

    /// <summary>By the number that the countdown shows.</summary>
    public List<AudioClip> counterClip = [];

    /// <summary>Follow me, hit assist, need assist, need help: not the order of <see cref="AIRadio"/>.</summary>
    public List<AudioClip> aiRadioClip = [];

    public AudioClip? pickUpPropClip;

    public void PlayeGoGoGo() => Play(Chance.Cosmetic.Pick(gameStartClip));

    public void PlayPropClip() => Play(pickUpPropClip);

    public void PlayCounter(int num) => Play(counterClip.ElementAtOrDefault(num));

    public void PlayGameOver(GameOverState state) => Play(state switch
    {
        GameOverState.CTWin => gameOverClip[0],
        GameOverState.TERWin => gameOverClip[1],
        _ => null,
    });

    public void PlayAIRadio(AIRadio aiRadio) => Play(aiRadio switch
    {
        AIRadio.FollowMe => aiRadioClip[0],
        AIRadio.HitAssist => aiRadioClip[1],
        AIRadio.NeedAssist => aiRadioClip[2],
        AIRadio.NeedHelp => aiRadioClip[3],
        _ => null,
    });

    public void PlayPlayerDead() => Play(Chance.Cosmetic.Pick(playerDeadClip));

    public void PlayPlayerGetDamage() => Play(Chance.Cosmetic.Pick(playerGetDamgeClip));

    public void PlayKillClip(KillType type) => Play(killTargetSpecialClip[(int)type]);

    private static void Play(AudioClip? clip)
    {
        if (clip != null)
        {
            AudioManager.Instance.PlayEffect(clip);
        }
    }
}
