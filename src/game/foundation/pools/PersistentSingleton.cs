namespace QuickVolley.Rules;

/// <summary>A service that is created on first use and outlives every scene.</summary>
public abstract class PersistentSingleton<T> : Component where T : Component, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (!_instance.IsAlive())
            {
                // Stored before it comes to life, so that a service may use itself while it is being created.
                _instance = new T();
                ServiceHost.Create<T>(keepAcrossScenes: true).Add(_instance);
            }

            return _instance;
        }
    }
}
