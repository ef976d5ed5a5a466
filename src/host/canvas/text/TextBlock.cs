/*
 * Breaks a text into lines in a single pass over its characters. Set fills one list with glyphs
 * and another with lines that are ranges into it; Label then reads Lines and passes each to
 * GlyphsOf to draw it. MayBreakBetween decides where a line may end, and EndLine records the line
 * and trims its trailing blanks. Each Set replaces the earlier result.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;

namespace Thornvale.Host;

/// <summary>A text broken into lines. Lengths are in font sizes, so lines break alike at every window size.</summary>
internal sealed class TextBlock
{
    private static readonly SearchValues<char> NeverFirst = SearchValues.Create("，。、！？：；）》」』】…,.!?:;)%");
    private static readonly SearchValues<char> NeverLast = SearchValues.Create("（《「『【(");

    private readonly List<Glyph> glyphs = [];
    private readonly List<Line> lines = [];

    public readonly record struct Line(int First, int Count, float Width);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public static float Measure(ReadOnlySpan<char> text, Typeface typeface)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            width += Fonts.Find(typeface, rune.Value).Advance;
        }

        return width;
    }

    /// <summary>
    /// The span looks straight into the list, so it must not be used after the next Set.
    /// </summary>
    public ReadOnlySpan<Glyph> GlyphsOf(Line line) => CollectionsMarshal.AsSpan(glyphs).Slice(line.First, line.Count);

    public void Set(string text, Typeface typeface, float widthLimit)
    {
        glyphs.Clear();
        lines.Clear();
        Width = 0;
        SplitsWord = false;
        var space = Fonts.Find(typeface, ' ');
        int first = 0;
        // The index of the glyph that would begin the next line if the current one had to end.
        int lastBreak = 0;
        float width = 0;
        var previous = new Rune(' ');
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                first = EndLine(first, glyphs.Count, space);
                width = 0;
            }
            else if (rune.Value != '\r')
            {
                // Every kind of blank becomes the same glyph object, so the comparisons with space
                // below and in EndLine catch them all.
                var glyph = Rune.IsWhiteSpace(rune) ? space : Fonts.Find(typeface, rune.Value);
                lastBreak = MayBreakBetween(previous, rune) ? glyphs.Count : lastBreak;
                // Blanks may run past the limit, since EndLine trims them. A line takes at least
                // one glyph, however narrow the limit.
                if (glyph != space && glyphs.Count > first && width + glyph.Advance > widthLimit + 0.001f)
                {
                    SplitsWord |= lastBreak <= first;
                    // With advances of 1 and a limit of 5, "ab cdef" overflows at e: the line ends
                    // at index 3 and is stored as "ab", and "cd" moves down with a width of 2.
                    first = EndLine(first, lastBreak > first ? lastBreak : glyphs.Count, space);
                    width = WidthOf(first, glyphs.Count);
                }

                glyphs.Add(glyph);
                width += glyph.Advance;
            }

            previous = rune;
        }

        // Runs even with no glyphs left, so an empty text has one line and a final newline adds an
        // empty one.
        EndLine(first, glyphs.Count, space);
    }

    // Chinese has no blanks between its words: a line may end after any character, but not before punctuation.
    private static bool MayBreakBetween(Rune before, Rune after)
    {
        const int FirstIdeograph = 0x2E80;
        if (Rune.IsWhiteSpace(before) || before.Value == '-')
        {
            return true;
        }

        // One ideograph on either side is enough, so a line may also break between a Latin letter
        // and a Chinese character.
        return (before.Value >= FirstIdeograph || after.Value >= FirstIdeograph)
            && !NeverFirst.Contains((char)after.Value)
            && !NeverLast.Contains((char)before.Value);
    }

    private int EndLine(int first, int end, Glyph space)
    {
        int last = end;
        while (last > first && glyphs[last - 1] == space)
        {
            last--;
        }

        lines.Add(new Line(first, last - first, WidthOf(first, last)));
        Width = Math.Max(Width, lines[^1].Width);
        // Returns the end before trimming, so the next line starts after the dropped blanks.
        return end;
    }

    private float WidthOf(int first, int end)
    {
        float width = 0;
        for (int i = first; i < end; i++)
        {
            width += glyphs[i].Advance;
        }

        return width;
    }
}
