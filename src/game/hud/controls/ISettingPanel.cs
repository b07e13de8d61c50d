namespace QuickVolley.Rules;

/// <summary>What the control panel needs of the in-battle pause panel that it opens.</summary>
public interface ISettingPanel
{
    /// <summary>Raised once when the panel closes, with the way it was left.</summary>
    Action<SettingCloseType>? OnClose { get; set; }

    /// <summary>Closes the panel, and any settings opened from it, without a report, for a battle that has ended.</summary>
    void ClosePanel();
}
