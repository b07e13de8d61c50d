/*
 * Finds how much closer or further apart two glyphs should sit by reading the raw bytes of a
 * font's table in place. The constructor follows the kern feature to its lookups and keeps only
 * the offsets of subtables that Between can read. Between searches those in the order they were
 * collected and stops at the first that settles the pair. The array is held, not copied, so it
 * must not change afterwards.
 */
using System.Buffers.Binary;

namespace QuickVolley.Engine;

/// <summary>
/// The pair adjustments in a font's OpenType GPOS table. Numbers added to an offset are field positions.
/// </summary>
internal sealed class Kerning
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int OnlyAdvance = 4;

    private readonly byte[] table;
    private readonly List<int> subtables = [];

    public Kerning(byte[] table)
    {
        this.table = table;
        int features = Word(6);
        int lookups = Word(8);
        // Each record is a four-byte tag and a two-byte offset from the start of the feature list.
        // First throws if no record is tagged kern.
        int record = Enumerable.Range(0, Word(features))
            .Select(i => features + 2 + 6 * i)
            .First(at => table.AsSpan(at).StartsWith("kern"u8));
        int feature = features + Word(record + 4);
        for (int i = 0; i < Word(feature + 2); i++)
        {
            CollectSubtables(lookups + Word(lookups + 2 + 2 * Word(feature + 4 + 2 * i)));
        }
    }

    /// <summary>What to add to the left glyph's advance, in the font's own units.</summary>
    public int Between(int left, int right)
    {
        foreach (int subtable in subtables)
        {
            int covered = CoverageIndex(subtable + Word(subtable + 2), left);
            if (covered < 0)
            {
                continue;
            }

            // Format 2 is a grid of classes. A covered left glyph ends the search here even when
            // its cell holds 0.
            if (Word(subtable) == 2)
            {
                int row = ClassOf(subtable + Word(subtable + 8), left);
                int column = ClassOf(subtable + Word(subtable + 10), right);
                return (short)Word(subtable + 16 + 2 * (row * Word(subtable + 14) + column));
            }

            int pairs = subtable + Word(subtable + 10 + 2 * covered);
            int pair = FindRecord(pairs, recordSize: 4, right, isRange: false);
            if (pair >= 0)
            {
                return (short)Word(pair + 2);
            }
        }

        return 0;
    }

    private void CollectSubtables(int lookup)
    {
        for (int i = 0; i < Word(lookup + 4); i++)
        {
            (int kind, int subtable) = (Word(lookup), lookup + Word(lookup + 6 + 2 * i));
            if (kind == ExtensionLookup)
            {
                // An extension only wraps another subtable: its real kind must be read before the
                // offset moves on to it.
                kind = Word(subtable + 2);
                subtable += BinaryPrimitives.ReadInt32BigEndian(table.AsSpan(subtable + 4));
            }

            // These value formats mean one two-byte number per pair, which the four-byte records
            // and two-byte cells in Between rely on.
            if (kind == PairLookup && Word(subtable + 4) == OnlyAdvance && Word(subtable + 6) == 0)
            {
                subtables.Add(subtable);
            }
        }
    }

    private int CoverageIndex(int coverage, int glyph)
    {
        bool isRange = Word(coverage) == 2;
        int record = FindRecord(coverage + 2, isRange ? 6 : 2, glyph, isRange);
        // A range stores the index of its first glyph. In a plain list the position is the index:
        // a record at coverage + 8 gives (8 - 4) / 2 = 2.
        return record < 0 ? -1 : isRange ? Word(record + 4) + glyph - Word(record) : (record - coverage - 4) / 2;
    }

    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 1)
        {
            int index = glyph - Word(classes + 2);
            return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
        }

        int range = FindRecord(classes + 2, recordSize: 6, glyph, isRange: true);
        return range < 0 ? 0 : Word(range + 4);
    }

    /// <summary>In a counted list of records that begin with a glyph or a range of them, the one for a glyph.</summary>
    private int FindRecord(int list, int recordSize, int glyph, bool isRange)
    {
        // Records ascend by glyph, so the search can stop at the first that begins beyond the one
        // sought.
        for (int i = 0, record = list + 2; i < Word(list) && Word(record) <= glyph; i++, record += recordSize)
        {
            if (glyph <= Word(isRange ? record + 2 : record))
            {
                return record;
            }
        }

        return -1;
    }

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));
}
