using System.Reflection;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The difficulty weights are percentages: none below 0, and none so large that it drowns all others.</summary>
internal sealed class EvaluationRule : ICheckRule
{
    private const int Largest = 1000;

    public void Check(CheckedContent content, Problems problems)
    {
        EvaluationData weights = content.Catalogues.Evaluation;
        foreach (FieldInfo field in typeof(EvaluationData).GetFields().Where(field => field.FieldType == typeof(int)))
        {
            int weight = (int)field.GetValue(weights)!;
            problems.Require(
                weight is >= 0 and <= Largest,
                weights,
                field.Name,
                $"A weight is a percentage from 0 to {Largest}, not {weight}.");
        }
    }
}
