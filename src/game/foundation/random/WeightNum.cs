namespace QuickVolley.Rules;

/// <summary>Picks items by weight or in turn, from lists that stay the caller's.</summary>
public sealed class WeightNum<T>
{
    private int normalIndex;

    public List<T> Data { get; private set; } = [];

    public List<float> Weights { get; private set; } = [];

    public int Length { get; private set; }

    /// <summary>Only the whole part of each weight counts here, so fractions favour the earlier items.</summary>
    public float Total { get; private set; }

    public void InitData(List<T> datas, List<float> weights)
    {
        Data = datas;
        Weights = weights;
        Length = weights.Count;
        Total = GetTotal(weights);
        normalIndex = 0;
    }

    public T GetData(bool weightRandom)
    {
        if (Data.Count == 0)
        {
            throw new InvalidOperationException("There is nothing to pick from.");
        }

        return Data[weightRandom ? DrawIndex() : normalIndex++ % Data.Count];
    }

    private static int GetTotal(List<float> arr) => arr.Sum(weight => (int)weight);

    private int DrawIndex()
    {
        float draw = Chance.Rules.Range(0f, Total);
        float sum = 0f;
        for (int i = 0; i < Length; i++)
        {
            sum += Weights[i];
            if (draw <= sum)
            {
                return i;
            }
        }

        return 0;
    }
}
