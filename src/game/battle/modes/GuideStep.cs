namespace QuickVolley.Rules;

/// <summary>The steps of the tutorial.</summary>
public enum GuideStep
{
    Step1,
    Step2,
    Step3,
    Step4,
    Step5,
    Step6,
    Step7,
}
