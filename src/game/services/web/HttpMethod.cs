namespace QuickVolley.Rules;

/// <summary>The two kinds of plain web request.</summary>
public enum HttpMethod { Get, Post }
