using Tolvane.LocalServer;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

/// <summary>The slips of Thai, Chinese, Japanese and Korean lines that the gallery reports, each beside its sound twin.</summary>
public sealed class ScriptBlemishTests : Journey
{
    static readonly TextStyle Letters = new(20);

    [Theory]
    // A Thai line that ends between two words while a phrase space lay past its middle; one that ends at that space,
    // and one whose only space lies too early to keep the line half full.
    [InlineData("เข้ามา เข้ามาเลย ขอให้โชคดี อย่าแตะอะไรที่มีฟองปุด ๆ นะ", "เข้ามา เข้ามาเลย ขอให้โชคดี อย่าแตะ|อะไรที่มีฟองปุด ๆ นะ",
        "a Thai line breaks between words after \"อย่าแตะ\"")]
    [InlineData("เข้ามา เข้ามาเลย ขอให้โชคดี อย่าแตะอะไรที่มีฟองปุด ๆ นะ", "เข้ามา เข้ามาเลย ขอให้โชคดี|อย่าแตะอะไรที่มีฟองปุด ๆ นะ", null)]
    [InlineData("ดี อย่าแตะอะไรที่มีฟองปุดปุดนะ", "ดี อย่าแตะอะไรที่มี|ฟองปุดปุดนะ", null)]
    // A line of Chinese that ends at its clause with more than a quarter empty, though the next word fits there; one
    // filled to its end; one whose clause leaves little empty; and one whose next phrase, a katakana word, fits nowhere.
    [InlineData("好歌總要有人合唱。你的桌邊能坐下三十位好友。", "好歌總要有人合唱。|你的桌邊能坐下三十位好友。",
        "a line ends at the clause \"要有人合唱。\"", "好歌總要有人合唱。你的桌邊能坐下")]
    [InlineData("好歌總要有人合唱。你的桌邊能坐下三十位好友。", "好歌總要有人合唱。你的桌邊|能坐下三十位好友。", null)]
    [InlineData("好歌總要有人合唱。你的桌邊能坐下。", "好歌總要有人合唱。|你的桌邊能坐下。", null, "好歌總要有人合唱。你")]
    [InlineData("ボタンを押した。サーベルタイガーが来る。", "ボタンを押した。|サーベルタイガーが来る。", null, "ボタンを押した。サーベル")]
    // A clause that leaves its line part empty, where the head of the next would fit and the rest of it not.
    [InlineData("母さんのカブまで！\u3000もう許さないからね。", "母さんのカブまで！\u3000|もう許さないからね。", null, "母さんのカブまで！\u3000もう許さ")]
    // A clause that ends its line where the line would otherwise end on a head of three of Japanese with its kana, or
    // on the の that ties a noun to the next.
    [InlineData("英雄たちはここで休んでいます。会いに行って、レベルを上げたり装備を渡したりしましょう。",
        "英雄たちはここで休んでいます。|会いに行って、レベルを上げたり装備を|渡したりしましょう。", null,
        "英雄たちはここで休んでいます。会いに行って")]
    [InlineData("オールド・トランドルが歩くのは守り人のためだけ。そこの城壁の上の君、おめでとう。",
        "オールド・トランドルが歩くのは守り人のためだけ。|そこの城壁の上の君、おめでとう。", null,
        "オールド・トランドルが歩くのは守り人のためだけ。そこの城壁の上の君")]
    // Japanese ends a line at a clause that fills half of it: a caption that runs on past such a clause into the next,
    // which fits a line of its own, is a slip, and one that ends there none.
    [InlineData("大釜を火にかけて、新しいバッジを作ります。", "大釜を火にかけて、新しいバッジを|作ります。",
        "a line of Japanese runs on past the clause \"火にかけて、\"", "大釜を火にかけて、新しいバッジを")]
    [InlineData("大釜を火にかけて、新しいバッジを作ります。", "大釜を火にかけて、|新しいバッジを作ります。", null, "大釜を火にかけて、新しいバッジを")]
    // A Chinese comma that ends a line with room for the two letters after it, and the line that takes them.
    [InlineData("你會得到三把中的一把，品級與獻出的兩把之一相同。", "你會得到三把中的一把，|品級與獻出的兩把之一相同。",
        "a line ends at the clause \"把中的一把，\"", "你會得到三把中的一把，品級與獻")]
    [InlineData("你會得到三把中的一把，品級與獻出的兩把之一相同。", "你會得到三把中的一把，品級|與獻出的兩把之一相同。", null,
        "你會得到三把中的一把，品級與獻")]
    // A tail of a letter and its stop that begins a line; the clause handed down whole.
    [InlineData("敵人也少走些路。但是要小心。", "敵人也少走些|路。但是要小心。", "a line begins with the lone tail \"路。\"")]
    [InlineData("敵人也少走些路。但是要小心。", "敵人也|少走些路。但是要小心。", null)]
    // A Korean bound noun apart from its verb, and kept with it; a noun that only begins like one.
    [InlineData("재료를 넣고 뺄 수 있어요.", "재료를 넣고 뺄|수 있어요.", "a line begins with the bound noun of \"뺄 수\"")]
    [InlineData("여기서 사는 게 아니에요.", "여기서 사는|게 아니에요.", "a line begins with the bound noun of \"사는 게\"")]
    [InlineData("영웅을 모두 모은 뒤, 타워를 고르세요.", "영웅을 모두 모은|뒤, 타워를 고르세요.", "a line begins with the bound noun of \"모은 뒤,\"")]
    [InlineData("재료를 넣고 뺄 수 있어요.", "재료를 넣고|뺄 수 있어요.", null)]
    [InlineData("오늘은 새로운 게임을 해요.", "오늘은 새로운|게임을 해요.", null)]
    public void A_slip_of_these_lines_is_a_flaw_and_its_sound_twin_is_not(
        string text, string lines, string? flaw, string? room = null)
    {
        SignIn(SampleAccount.New);
        // Each text is laid out and judged by the rules of its own language.
        LineBreaks.UseLanguage(text.Any(letter => letter is >= '\u3040' and <= '\u30FF') ? "ja"
            : text.Any(letter => letter is >= '\u4E00' and <= '\u9FFF') ? "zh-TW" : "");
        var laid = lines.Split('|');
        var label = new Label(Letters, text).Wrapping().Sized(WidthOf(room ?? laid.MaxBy(WidthOf)!), 400);
        game.Show(new Canvas { label });

        var slips = Blemishes.ScriptSlips(label, [.. laid.Select((line, i) => new TextLine(line, false,
            i + 1 == laid.Length || text.Contains(line + " ", StringComparison.Ordinal)))]).ToList();

        if (flaw is null)
            Assert.Empty(slips);
        else
            Assert.Contains(slips, found => found.StartsWith(flaw, StringComparison.Ordinal));
    }

    [Theory]
    // A balanced bubble of Thai whose full lines end at its phrases' spaces, evened into a phrase and kept at them.
    [InlineData("ส่งกุญแจให้เพื่อนวันละ|ดอก คุณไม่เสียอะไรเลย|และเพื่อนอาจส่งกลับมา!",
        "a balanced Thai line breaks between words after \"ส่งกุญแจให้เพื่อนวันละ\"")]
    [InlineData("ส่งกุญแจให้เพื่อนวันละดอก|คุณไม่เสียอะไรเลย|และเพื่อนอาจส่งกลับมา!", null)]
    public void A_balanced_Thai_line_cut_into_a_phrase_is_a_flaw(string lines, string? flaw)
    {
        const string Text = "ส่งกุญแจให้เพื่อนวันละดอก คุณไม่เสียอะไรเลย และเพื่อนอาจส่งกลับมา!";
        SignIn(SampleAccount.New);
        var label = new Label(Letters, Text).Wrapping().Balancing().Sized(WidthOf("ส่งกุญแจให้เพื่อนวันละดอก คุณ"), 400);
        game.Show(new Canvas { label });

        var laid = lines.Split('|');
        var slips = Blemishes.ScriptSlips(label, [.. laid.Select((line, i) => new TextLine(line, false,
            i + 1 == laid.Length || Text.Contains(line + " ", StringComparison.Ordinal)))]).ToList();

        if (flaw is null)
            Assert.Empty(slips);
        else
            Assert.Contains(slips, found => found.StartsWith(flaw, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("<size=8>引き裂き</size>", "a callout's letters are drawn at 8 pixels")]
    [InlineData("引き裂き", null)]
    [InlineData("<size=8>Rend</size>", null)]
    public void A_callout_in_letters_too_small_for_their_script_is_a_flaw(string text, string? flaw)
    {
        SignIn(SampleAccount.New);
        game.Show(new Canvas { new Box(Color.Black).Fill().Blocking(),
            new FloatingText(new Label(Letters, text).Named("SampleCallout"), Vector2.Zero, Vector2.Zero, 1, 1) { Layer = null } });

        var ours = game.Flaws().Where(found => found.StartsWith("a callout", StringComparison.Ordinal)).ToList();

        if (flaw is null)
            Assert.Empty(ours);
        else
            Assert.Contains(ours, found => found.StartsWith(flaw, StringComparison.Ordinal));
    }

    static float WidthOf(string text) => new TextBlock(text, Letters).Measure().X + 1;
}
