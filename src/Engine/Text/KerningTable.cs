/*
 * Looks up how much closer or wider two neighbouring glyphs should stand, straight from the
 * table's bytes. The constructor walks the lookup list once and keeps the offsets of the pair
 * subtables, which Between searches in order on each call. There CoverageIndex tells whether a
 * subtable lists the first glyph, and ValuesFor finds where the pair's values lie. Offsets in the
 * table count from the structure that holds them, hence the sums throughout.
 */
using System.Buffers.Binary;

namespace Engine;

/// <summary>Reads the pair adjustments of an OpenType GPOS table, which Skia leaves to a text shaper.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    /// <summary>
    /// Wraps a lookup of another type behind a 32-bit offset, which AddLookup follows to reach the
    /// pairs.
    /// </summary>
    private const int ExtensionLookup = 9;
    /// <summary>
    /// The flag for the horizontal advance in a value format; lower flags stand for fields stored
    /// before it.
    /// </summary>
    private const int AdvanceField = 0x4;

    private readonly byte[] _table;
    private readonly List<int> _subtables = [];

    public KerningTable(byte[] table)
    {
        _table = table;
        var lookups = Word(8);
        for (var i = 0; i < Word(lookups); i++)
            AddLookup(lookups + Word(lookups + 2 + i * 2));
    }

    /// <summary>The change to the first glyph's advance, in font units.</summary>
    public int Between(ushort first, ushort second)
    {
        foreach (var subtable in _subtables)
        {
            var covered = CoverageIndex(subtable + Word(subtable + 2), first);
            // A class subtable that covers the first glyph settles the pair, even with a zero. One
            // that lists single pairs but lacks the second glyph lets the search go on.
            if (covered >= 0 && ValuesFor(subtable, covered, first, second) is var values and >= 0)
            {
                var format = Word(subtable + 4);
                // Each flag set means one two-byte field. Format 5 has one field ahead of the
                // advance, which is then read at values + 2; the cast turns 0xFFCE into -50.
                return (format & AdvanceField) == 0 ? 0 : (short)Word(values + SizeOfValues(format & (AdvanceField - 1)));
            }
        }

        return 0;
    }

    private static int SizeOfValues(int format) => int.PopCount(format) * 2;

    private void AddLookup(int lookup)
    {
        for (var i = 0; i < Word(lookup + 4); i++)
        {
            var subtable = lookup + Word(lookup + 6 + i * 2);
            if (Word(lookup) == PairLookup)
                _subtables.Add(subtable);
            else if (Word(lookup) == ExtensionLookup && Word(subtable + 2) == PairLookup)
                _subtables.Add(subtable + (Word(subtable + 4) << 16 | Word(subtable + 6)));
        }
    }

    /// <summary>Where a pair's values lie, or -1. A subtable lists either single glyphs or classes of them.</summary>
    private int ValuesFor(int subtable, int covered, ushort first, ushort second)
    {
        var size = SizeOfValues(Word(subtable + 4)) + SizeOfValues(Word(subtable + 6));
        if (Word(subtable) == 2)
        {
            var row = ClassOf(subtable + Word(subtable + 8), first);
            var column = ClassOf(subtable + Word(subtable + 10), second);
            // The values form a grid with a row for each first class. With 5 columns, row 2 and
            // column 3 make cell 13, which is 26 bytes into the grid when a cell takes 2.
            return subtable + 16 + (row * Word(subtable + 14) + column) * size;
        }

        var pairs = subtable + Word(subtable + 10 + covered * 2);
        for (var i = 0; i < Word(pairs); i++)
        {
            var pair = pairs + 2 + i * (2 + size);
            if (Word(pair) == second)
                return pair + 2;
        }

        return -1;
    }

    private int CoverageIndex(int coverage, ushort glyph)
    {
        // In a range that starts at glyph 40 with index 7, glyph 43 has index 10.
        if (Word(coverage) == 2)
            return RangeOf(coverage, glyph) is var range and >= 0 ? Word(range + 4) + glyph - Word(range) : -1;

        for (var i = 0; i < Word(coverage + 2); i++)
        {
            if (Word(coverage + 4 + i * 2) == glyph)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// A glyph that is not listed belongs to class 0, so a class is found for any glyph.
    /// </summary>
    private int ClassOf(int classes, ushort glyph)
    {
        if (Word(classes) == 2)
            return RangeOf(classes, glyph) is var range and >= 0 ? Word(range + 4) : 0;

        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + index * 2) : 0;
    }

    /// <summary>
    /// Serves coverage and class tables alike, as both hold six-byte records of first glyph, last
    /// glyph and a number.
    /// </summary>
    private int RangeOf(int ranges, ushort glyph)
    {
        for (var i = 0; i < Word(ranges + 2); i++)
        {
            var range = ranges + 4 + i * 6;
            if (Word(range) <= glyph && glyph <= Word(range + 2))
                return range;
        }

        return -1;
    }

    /// <summary>
    /// The table is big-endian; an offset beyond its end throws.
    /// </summary>
    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(offset));
}
