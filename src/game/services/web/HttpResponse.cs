namespace QuickVolley.Rules;

/// <summary>The envelope of a typed web reply.</summary>
public sealed class HttpResponse<T>
{
    /// <summary>0 means success.</summary>
    public int ecode;

    public T? data;
}
