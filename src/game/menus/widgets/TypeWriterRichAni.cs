using System.Text;
using System.Text.RegularExpressions;

namespace QuickVolley.Rules;

/// <summary>
/// Types a text onto its label a character at a time, in real time, so that it goes on while the game is paused.
/// Colour tags never show half-typed: a word inside a colour is closed at once, so it is coloured as it appears.
/// </summary>
public sealed partial class TypeWriterRichAni : Component
{
    private const string CloseTag = "</color>";

    // "<color=#rrggbbaa>" and nothing shorter: a plain label steps over such a tag whole.
    private const int ColorTagLength = 17;
    private const string ColorTagStart = "<color=#";

    /// <summary>The whole text, with its tags.</summary>
    public string val = "";
    public int charsPerSecond = 20;

    /// <summary>Seconds more after a space; kept near 0, or the words come in fits.</summary>
    public float delayOnSpace = 1f;
    public bool playClip;
    public AudioClip? writerClip;
    public UiText? mLabel;

    private readonly StringBuilder sb = new();
    private readonly Dictionary<int, Cont> realPosList = [];
    private string mFullText = "";
    private int mCurrentOffset;
    private float mNextChar;
    private bool mReset;
    private bool isActive;

    /// <summary>Raised each time a text is complete, whether it typed to its end or was cut short.</summary>
    public event Action? onFinished;

    public bool IsActive => isActive;

    /// <summary>True when no text is typing.</summary>
    public bool isComplete { get; private set; } = true;

    /// <summary>What the label shows now.</summary>
    public string Shown => mLabel?.Text ?? "";

    /// <summary>Starts typing a text; one still typing is finished first.</summary>
    public void WordByWord(string content)
    {
        mReset = false;
        Finish();
        val = content;
        isComplete = false;
        mReset = true;
        isActive = true;
        if (playClip)
        {
            AudioManager.Instance.PlayEffect(writerClip);
        }
    }

    /// <summary>Shows the whole text at once.</summary>
    public void QuickShow()
    {
        mReset = false;
        Finish();
    }

    public void Finish()
    {
        if (!isActive)
        {
            return;
        }

        isActive = false;
        if (!mReset)
        {
            mCurrentOffset = mFullText.Length;
            SetLabel(val);
        }

        RaiseFinished();
    }

    protected override void OnCreate()
    {
        mLabel ??= Node.Get<UiText>();
        SetLabel("");
        onFinished += () => isComplete = true;
    }

    protected override void OnUpdate()
    {
        if (!isActive)
        {
            return;
        }

        if (mReset)
        {
            mNextChar = 0f;
            SetLabel("");
            mCurrentOffset = 0;
            mReset = false;
            mFullText = IsRich ? ReplaceCharInTag(val) : val;
        }

        float now = Time.RealNow;
        while (mCurrentOffset < mFullText.Length && now >= mNextChar)
        {
            TypeOne(now);
        }

        if (mCurrentOffset >= mFullText.Length)
        {
            if (playClip)
            {
                AudioManager.Instance.StopClip(writerClip);
            }

            RaiseFinished();
            isActive = false;
        }
    }

    private bool IsRich => mLabel?.RichText ?? true;

    private static bool IsColorTag(string text, int at) =>
        text.Length - at >= ColorTagLength
        && text[at] == '<'
        && text[at + ColorTagLength - 1] == '>'
        && text[at + 1] != '/'
        && string.CompareOrdinal(text, at, ColorTagStart, 0, ColorTagStart.Length) == 0;

    [GeneratedRegex("<[^>]*>[^<]*</[^>]*>")]
    private static partial Regex TagPattern();

    [GeneratedRegex(">.*<")]
    private static partial Regex ContPattern();

    private void TypeOne(float now)
    {
        int i = mCurrentOffset;
        charsPerSecond = Math.Max(charsPerSecond, 1);
        while (IsColorTag(mFullText, mCurrentOffset))
        {
            mCurrentOffset += ColorTagLength;
        }

        mCurrentOffset++;
        float delay = 1f / charsPerSecond;
        if (i < mFullText.Length && mFullText[i] == ' ')
        {
            delay += delayOnSpace;
        }

        mNextChar = (mNextChar == 0f ? now : mNextChar) + delay;
        int shown = Math.Min(mCurrentOffset, mFullText.Length);
        if (IsRich)
        {
            Cont cont = realPosList.GetValueOrDefault(shown - 1, new Cont(shown - 1, false));
            int end = Math.Min(cont.realIdx + 1, val.Length);
            SetLabel(cont.bCont ? val[..end] + cont.endStr : val[..end]);
        }
        else
        {
            SetLabel(mFullText[..shown]);
        }
    }

    /// <summary>The visible characters of a tagged text, each noted with where it stands in the text.</summary>
    private string ReplaceCharInTag(string text)
    {
        sb.Clear();
        realPosList.Clear();
        MatchCollection matches = TagPattern().Matches(text);
        if (matches.Count == 0)
        {
            return text;
        }

        int r = 0;
        foreach (Match m in matches)
        {
            for (; r < m.Index; r++)
            {
                Append(text[r], new Cont(r, false));
            }

            Match content = ContPattern().Match(m.Value);
            int first = m.Index + content.Index + 1;
            for (int k = 0; k < content.Length - 2; k++)
            {
                Append(text[first + k], new Cont(first + k, true));
            }

            r = m.Index + m.Length;
        }

        for (; r < text.Length; r++)
        {
            Append(text[r], new Cont(r, false));
        }

        return sb.ToString();
    }

    private void Append(char c, Cont cont)
    {
        realPosList[sb.Length] = cont;
        sb.Append(c);
    }

    private void SetLabel(string text)
    {
        if (mLabel != null)
        {
            mLabel.Text = text;
        }
    }

    private void RaiseFinished() => onFinished?.Invoke();

    /// <summary>Where a visible character stands in the tagged text, and whether a colour is open around it.</summary>
    private readonly record struct Cont(int realIdx, bool bCont)
    {
        public string endStr => CloseTag;
    }
}
