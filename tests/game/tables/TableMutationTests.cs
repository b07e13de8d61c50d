/*
 * Feeds thousands of randomly damaged table files to Config.Stream2Config. Mutate makes the
 * damage, CountLoaded counts the altered files that still load, and Loads tells a refusal from a
 * load while limiting what either may allocate. One test damages the whole file, which the header
 * must catch; the other damages the body and adds a fresh header, so the damage reaches the row
 * parser.
 */
using System.Buffers.Binary;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>However the shipped table file is damaged, it loads or is refused, in bounded time and memory.</summary>
public sealed class TableMutationTests
{
    private const int Mutants = 2000;
    /// <summary>
    /// Two for the tag and 32 for each digest, three 4-byte lengths and a 4-byte version: 2 + 64 +
    /// 12 + 4 = 82.
    /// </summary>
    private const int HeaderSize = 82;
    private const int MostBytesPerLoad = 4 << 20;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly int[] AwkwardNumbers = [0, -1, -4, -8, -12, 1 << 28, int.MaxValue, int.MinValue, 10 << 16];

    private readonly byte[] shipped = File.ReadAllBytes(Path.Combine(TableWorkshop.Original, TableFile.Paths[0]));
    /// <summary>
    /// The fixed seed gives the same mutants on each run, so a failure can be repeated.
    /// </summary>
    private readonly Random random = new(1);

    [Fact]
    public async Task EveryAlteredFileIsRefused() => Assert.Equal(0, await CountLoaded(() => Mutate(shipped)));

    [Fact]
    public async Task WithACorrectedChecksumSomeLoadAndTheRestAreRefused()
    {
        byte[] body = shipped[HeaderSize..];

        Assert.InRange(await CountLoaded(() => TableFile.WithHeader(Mutate(Mutate(body)))), 1, Mutants - 1);
    }

    /// <summary>
    /// Mutants that came out equal to the shipped file are not counted, since loading them is
    /// right.
    /// </summary>
    private Task<int> CountLoaded(Func<byte[]> nextMutant) => Task
        .Run(() => Enumerable.Range(0, Mutants).Select(_ => nextMutant())
            .Count(file => !file.SequenceEqual(shipped) && Loads(file)))
        .WaitAsync(Patience);

    /// <summary>
    /// Null and InvalidDataException both mean refused; another exception escapes and fails the
    /// test.
    /// </summary>
    private static bool Loads(byte[] file)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            return Config.Stream2Config(new MemoryStream(file)) is not null;
        }
        catch (InvalidDataException)
        {
            return false;
        }
        finally
        {
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesPerLoad);
        }
    }

    private byte[] Mutate(byte[] source)
    {
        // Half of the damage falls near the start, where the header lies and the values are aligned.
        int at = random.Next(random.Next(2) == 0 ? Math.Min(source.Length, 4 * HeaderSize) : source.Length);
        int end = Math.Min(source.Length, at + random.Next(1, 64));
        byte[] bytes = [.. source];
        switch (random.Next(6))
        {
            case 0:
                return bytes[..at];
            case 1:
                return [.. bytes[..at], .. bytes[end..]];
            case 2:
                return [.. bytes[..end], .. bytes[at..]];
            case 3 or 4 when at + sizeof(int) <= bytes.Length:
                int number = AwkwardNumbers[random.Next(AwkwardNumbers.Length)];
                // The position is rounded down to a multiple of four, so 10 becomes 8 and a whole
                // aligned value is replaced.
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at - (at % sizeof(int))), number);
                return bytes;
            default:
                random.NextBytes(bytes.AsSpan(at..end));
                return bytes;
        }
    }
}
