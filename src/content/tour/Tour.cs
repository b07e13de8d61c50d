using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>Sets a <see cref="Walker"/> down in Dust as soon as the game has started up.</summary>
public sealed class Tour : Component
{
    protected override void OnCreate() => Run(EnterWhenReady());

    private static IEnumerator<Wait> EnterWhenReady()
    {
        yield return Wait.Until(() => Global.IsReady);
        Scenes.Load(Dust.Name);
        Walker.Create(SceneCatalog.Get(Dust.Name).Start);
    }
}
