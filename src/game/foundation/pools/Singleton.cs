namespace QuickVolley.Rules;

/// <summary>A service that is created on first use and goes with the current scene.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (!_instance.IsAlive())
            {
                _instance = new T();
                ServiceHost.Create<T>(keepAcrossScenes: false).Add(_instance);
            }

            return _instance;
        }
    }
}

/// <summary>Makes the nodes that services live on.</summary>
internal static class ServiceHost
{
    public static Node Create<T>(bool keepAcrossScenes) =>
        new($"__{typeof(T).Name.ToUpperInvariant()}__") { KeepAcrossScenes = keepAcrossScenes };
}
