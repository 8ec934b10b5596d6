namespace Tolvane.Platform.Graphics;

// Even lines for a speech bubble of a script with spaces, or of Japanese: the fewest lines that its widest allowed size gives, all of
// them about as long, each ending where a line may freely end, after a sentence or a comma where that costs little.
// Filling each line in turn can't do so where short words keep to their neighbours: it leaves a line of two words
// between two full ones ("Nenn mir", "Platz für").
public sealed partial class TextBlock
{
    // The cost of a line that ends inside a sentence rather than after a stop or a comma, as a share of the line: a
    // line that much shorter costs no more.
    const float MidSentence = 0.18f;

    // Japanese costs more for a line that ends inside a clause, which its reader takes in whole: a line of the bubble
    // ends at 。, ！ or 、 rather than begin a clause that the rest of it can't hold. Nor does its last line hold only
    // the three letters or so that end a sentence (「品さ。」).
    const float MidClause = 0.35f;

    // How much a short last line counts against the lines above: less, as a paragraph's last line may end early.
    const float LastLine = 0.5f;

    // The lines that Even chose, by the word that each begins with, at the room that they were chosen for.
    (float Room, Dictionary<int, (int End, float Width, float FontSize)> Lines)? even;

    /// <summary>
    /// The narrowest width, up to <paramref name="width"/>, at which its text takes the fewest lines that it can, and
    /// lines as even as they come at that width, which <see cref="Lines"/>, <see cref="Measure"/> and drawing then give.
    /// Texts of Chinese, Korean or Thai, whose lines end by rules of their own, are balanced as
    /// <see cref="Balanced"/> balances them.
    /// </summary>
    public float Even(float width, float scale = 1)
    {
        if (!float.IsFinite(width) || words.Count < 2 || !(IsOfSpacedScripts() || IsJapanese()))
            return Balanced(width, scale);
        var room = width / scale;
        if (Fewest(room) is not { } fewest || fewest.Count < 2)
            return Balanced(width, scale);
        // The narrowest room that takes no more lines.
        var (narrow, wide) = (room / fewest.Count * 0.5f, room);
        for (var i = 0; i < 12; i++)
        {
            var middle = (narrow + wide) / 2;
            if (Fewest(middle) is { } fewer && fewer.Count <= fewest.Count)
                wide = middle;
            else
                narrow = middle;
        }
        // A little more room than the narrowest lets a line end after a sentence or a comma rather than inside it.
        var chosen = Fewest(Math.Min(room, wide * (1 + MidSentence))) is { } roomier && roomier.Count <= fewest.Count
            ? roomier : Fewest(wide)!;
        // Japanese takes the whole room where that ends more of its lines at clauses.
        if (LineBreaks.IsJapanese && InsideClauses(fewest) < InsideClauses(chosen))
            chosen = fewest;
        var widest = chosen.Max(line => line.Width) + Rounding;
        var lines = new Dictionary<int, (int End, float Width, float FontSize)>();
        for (var (i, first) = (0, 0); i < chosen.Count; first = chosen[i++].End)
            lines[first] = chosen[i];
        even = (widest, lines);
        return Math.Min(widest * scale, width);
    }

    // The planned line from this word, where lines are laid at the room they were planned for.
    (int End, float Width, float FontSize)? EvenLine(int first, float room) =>
        even is { } plan && Math.Abs(plan.Room - room) <= Rounding && plan.Lines.TryGetValue(first, out var line)
            ? line : null;

    // The lines that fit this room, the fewest there can be and the evenest of them; or null where a word alone is too
    // wide for it or none may end a line where it must.
    List<(int End, float Width, float FontSize)>? Fewest(float room)
    {
        var (count, midSentence) = (words.Count, LineBreaks.IsJapanese ? MidClause : MidSentence);
        var best = new (int Lines, float Cost, int From)[count + 1];
        Array.Fill(best, (int.MaxValue, float.MaxValue, -1));
        best[0] = (0, 0, -1);
        for (var first = 0; first < count; first++)
        {
            if (best[first].Lines == int.MaxValue)
                continue;
            var pen = 0f;
            for (var i = first; i < count; i++)
            {
                var width = pen + words[i].Width - words[i].Hang;
                if (width > room + Rounding)
                    break;
                var end = i + 1;
                if (end == count || words[i].EndsLine || (words[i].MayEndLine && !words[i].KeepsOn))
                {
                    var last = end == count || words[i].EndsLine || IsParagraphEnd(end);
                    var slack = (room - width) / room;
                    var cost = best[first].Cost + (last ? LastLine : 1) * slack * slack
                        + (last || EndsClause(words[i].Text) || words[i].Break == LineBreak.Clause ? 0 : midSentence * midSentence)
                        + (last && LineBreaks.IsJapanese && IsLoneTail(first, end) ? 1 : 0);
                    var lines = best[first].Lines + 1;
                    if (lines < best[end].Lines || (lines == best[end].Lines && cost < best[end].Cost))
                        best[end] = (lines, cost, first);
                }
                if (words[i].EndsLine)
                    break;
                pen += words[i].Width + words[i].Gap;
            }
        }
        if (best[count].Lines == int.MaxValue)
            return null;
        List<(int End, float Width, float FontSize)> chosen = [];
        for (var end = count; end > 0; end = best[end].From)
        {
            var first = best[end].From;
            var (width, size) = (0f, 0f);
            for (var i = first; i < end; i++)
            {
                width += i + 1 < end ? words[i].Width + words[i].Gap : words[i].Width - words[i].Hang;
                size = Math.Max(size, words[i].Size);
            }
            chosen.Add((end, width, size));
        }
        chosen.Reverse();
        return chosen;
    }

    // How many of these lines, the last aside, end inside a clause.
    int InsideClauses(List<(int End, float Width, float FontSize)> lines) =>
        lines.Take(lines.Count - 1).Count(line => !words[line.End - 1].EndsLine && words[line.End - 1].Break != LineBreak.Clause);

    // Whether these words are no more than three letters of Japanese with their marks, too few for a line of their own.
    bool IsLoneTail(int first, int end)
    {
        var letters = 0;
        for (var i = first; i < end; i++)
        {
            foreach (var letter in words[i].Text)
            {
                if (char.IsLetterOrDigit(letter) && !LineBreaks.IsIdeographic(letter))
                    return false;
                letters += LineBreaks.IsIdeographic(letter) ? 1 : 0;
            }
        }
        return letters <= LoneKana;
    }

    static bool EndsClause(string text) => text.Length > 0 && text[^1] is '.' or ',' or '!' or '?' or ';' or ':' or '…';

    // Whether the text is of Japanese, with Latin letters or digits at most beside its own: its phrases and clauses end
    // its lines as spaces and stops do, and a bubble's lines end at its clauses where that costs little
    // (「適正価格！／たくさん買えば、／おまけもつけますよ！」).
    bool IsJapanese() => LineBreaks.IsJapanese
        && words.All(word => word.Text.All(letter => !char.IsLetter(letter) || letter < '\u0530' || LineBreaks.IsIdeographic(letter)));

    // Whether every letter is of a script whose lines end only at spaces by the rules here: Latin, Greek or Cyrillic.
    bool IsOfSpacedScripts() =>
        words.All(word => word.Text.All(letter => !char.IsLetter(letter) || letter < '\u0530'));
}
