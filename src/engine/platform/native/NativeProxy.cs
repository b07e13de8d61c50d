using System.Reflection;

namespace QuickVolley.Engine;

/// <summary>An object of the game that a library is given as one of its own interfaces, and calls by name.</summary>
public abstract class NativeProxy(string interfaceName)
{
    private const BindingFlags Offered =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly | BindingFlags.ExactBinding;

    /// <summary>Runs the public method of that name and those argument types, on the caller's thread.</summary>
    public void Receive(string method, params object[] arguments)
    {
        MethodInfo target = GetType().GetMethod(method, Offered, Type.GetTypeArray(arguments))
            ?? throw new MissingMethodException(interfaceName, method);
        target.Invoke(this, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }
}
