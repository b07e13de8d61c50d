namespace QuickVolley.Rules;

/// <summary>
/// Deals numbers from a shuffled bag, so that none comes twice before all have come. It varies sounds, and so draws
/// on <see cref="Chance.Cosmetic"/>.
/// </summary>
public sealed class FisherYatesRandom
{
    private const int MostShuffles = 10;

    private int[] randomIndices = [];
    private int randomIndex;
    private int prevValue = -1;

    /// <summary>The next of 0 to <paramref name="len"/> - 1.</summary>
    public int Next(int len) => len < 2 ? 0 : Deal(0, len);

    /// <summary>Both ends included. A bag is kept for as long as the same number of values is asked for.</summary>
    public int Range(int min, int max) => max <= min ? max : Deal(min, max - min + 1);

    private int Deal(int lowest, int count)
    {
        if (randomIndices.Length != count)
        {
            randomIndices = [.. Enumerable.Range(lowest, count)];
            randomIndex = randomIndex < count ? randomIndex : 0;
        }

        if (randomIndex == 0)
        {
            ShuffleAvoidingRepeat();
        }

        prevValue = randomIndices[randomIndex];
        randomIndex = (randomIndex + 1) % count;
        return prevValue;
    }

    private void ShuffleAvoidingRepeat()
    {
        for (int attempt = 0; attempt < MostShuffles; attempt++)
        {
            for (int i = 0; i < randomIndices.Length - 1; i++)
            {
                int other = Chance.Cosmetic.Range(i, randomIndices.Length);
                (randomIndices[i], randomIndices[other]) = (randomIndices[other], randomIndices[i]);
            }

            if (randomIndices[0] != prevValue)
            {
                return;
            }
        }
    }
}
