namespace QuickVolley.Rules;

/// <summary>The conditions that an AB-test group can carry.</summary>
public enum ABTestingType { Base, CtrlGroup }
