namespace QuickVolley.Engine;

/// <summary>A mouse button, or a key by its position: named after what a US keyboard prints there.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Escape, Tab, Backspace, Delete,
    Left, Right, Up, Down, Home, End,
    Shift, Control, Alt, F11,
    MouseLeft, MouseRight, MouseMiddle,
}

/// <summary>What there is to know about a key.</summary>
public static class Keys
{
    extension(Key key)
    {
        public bool IsMouseButton => key >= Key.MouseLeft;

        /// <summary>The short name that a hint shows.</summary>
        public string Label => key switch
        {
            Key.None => "",
            Key.Escape => "Esc",
            Key.MouseLeft => "LMB",
            Key.MouseRight => "RMB",
            Key.MouseMiddle => "MMB",
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            _ => key.ToString(),
        };
    }
}
