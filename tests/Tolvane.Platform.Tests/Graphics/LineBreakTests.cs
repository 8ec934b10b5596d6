namespace Tolvane.Platform.Tests.Graphics;

public class LineBreakTests : EngineTest
{
    static readonly TextStyle Plain = new(20);

    static float Width(string text) => new TextBlock(text, Plain).Measure().X;

    static Vector2 Wrapped(string text, string fits) => new TextBlock(text, Plain).Measure(Width(fits) + 0.5f);

    static string[] Lines(string text, string fits) =>
        [.. new TextBlock(text, Plain).Lines(Width(fits) + 0.5f).Select(line => line.Text)];

    [Theory]
    // Thai ends a line at the space that fits, rather than inside the word that follows it.
    [InlineData("กขคง จฉชซฌญ", "กขคง จฉชซ", "จฉชซฌญ")]
    // A closing mark never begins a line: its letter goes down with it, and another, to leave no lone letter.
    [InlineData("漢字漢字。", "漢字漢字", "漢字。")]
    // An opening mark never ends a line, and a paragraph never ends on a line of one letter.
    [InlineData("漢字漢「字」", "漢字漢「", "漢「字」")]
    public void Lines_end_where_the_script_allows(string text, string room, string widestLine)
    {
        var size = Wrapped(text, room);

        Assert.Equal(Width(widestLine), size.X, 0.5f);
        Assert.Equal(2 * Wrapped(widestLine, widestLine).Y, size.Y, 0.5f);
    }

    [Theory]
    // Thai words come from a dictionary: no word is cut, no line begins with a vowel sign, and the meaning stays. A
    // lone word on the last line takes the one before it along.
    [InlineData("ตั๋วเลือกอาวุธประจำตัว ★3", "ตั๋วเลือกอาวุธประจ", "ตั๋วเลือกอาวุธ|ประจำตัว ★3")]
    [InlineData("เสียงกระซิบเนินทราย", "เสียงกระซิบเนินทร", "เสียงกระซิบ|เนินทราย")]
    [InlineData("ไม่เสียหาย", "ไม่เสียหา", "ไม่|เสียหาย")]
    [InlineData("สำหรับเพื่อนสามสิบคน", "สำหรับเพื่อนสา", "สำหรับเพื่อน|สามสิบคน")]
    // A katakana word, and a number with its counter, stay whole.
    [InlineData("伝説のサーベルタイガー", "伝説のサーベルタイ", "伝説の|サーベルタイガー")]
    [InlineData("合計3ポイント", "合計3ポイン", "合計|3ポイント")]
    // A paragraph never ends on a line of one or two letters: those before it go down with them.
    [InlineData("ルーンの剣の欠片", "ルーンの剣の欠", "ルーンの|剣の欠片")]
    [InlineData("收集十个碎片。", "收集十个碎", "收集|十个碎片。")]
    [InlineData("好きなマスに使えます。\n次", "好きなマスに使えま", "好きなマスに|使えます。|次")]
    // A Russian word of one letter goes down with the word that follows it, however the line falls.
    [InlineData("Превратите материалы в снаряжение.", "Превратите материалы в", "Превратите материалы|в снаряжение.")]
    [InlineData("Добыча на поле. Я неравнодушен к лучникам.", "Добыча на поле. Я неравнодушен к",
        "Добыча на поле. Я неравнодушен|к лучникам.")]
    [InlineData("Когда она полна, и следующий", "Когда она полна, и", "Когда она полна,|и следующий")]
    // So do prepositions of two letters, and one before a line that the text itself ends.
    [InlineData("Нажмите на кнопку.", "Нажмите на кноп", "Нажмите|на кнопку.")]
    [InlineData("Перейдите в\n[Приложения]", "Перейдите в [Приложения]", "Перейдите|в [Приложения]")]
    // A count of progress is one word, and so is a Korean number with its counter.
    [InlineData("Win a battle (0 / 1)", "Win a battle (0 /", "Win a battle|(0 / 1)")]
    [InlineData("친구 서른 명까지", "친구 서른 명까", "친구|서른 명까지")]
    [InlineData("그렇지 않은 것 몇 개를", "그렇지 않은 것 몇 개", "그렇지 않은 것|몇 개를")]
    [InlineData("하루 3 회 무료", "하루 3 회 무", "하루 3 회|무료")]
    public void Lines_break_between_words(string text, string room, string lines)
    {
        Assert.Equal(lines.Split('|'), Lines(text, room));
    }

    [Theory]
    // A word wider than the line, such as a name that no dictionary holds, breaks between its letters, but never
    // before a vowel sign that follows its consonant, nor after one that goes before it.
    [InlineData("กขคงจฉชซ", "กขคง")]
    [InlineData("เสียงกระซิบ", "เสีย")]
    [InlineData("サーベルタイガー", "サーベル")]
    public void A_word_wider_than_the_line_breaks_inside_it_and_says_so(string text, string room)
    {
        var lines = new TextBlock(text, Plain).Lines(Width(room) + 0.5f);

        Assert.Contains(lines, line => line.BrokenInsideWord);
        Assert.False(lines[^1].BrokenInsideWord);
        Assert.Equal(text, string.Concat(lines.Select(line => line.Text)));
        Assert.All(lines, line => Assert.True(Width(line.Text) <= Width(room) + 0.5f, line.Text));
        Assert.All(lines.Skip(1), line => Assert.DoesNotMatch(@"^[\u0E30-\u0E3A\u0E45-\u0E4E]", line.Text));
        Assert.All(lines, line => Assert.DoesNotMatch(@"[\u0E40-\u0E44]$", line.Text));
    }

    [Theory]
    // A word alone on a paragraph's last line takes the word before it along, where that fits.
    [InlineData("Tap a hero to level them up.", "Tap a hero to level them u", "Tap a hero to level|them up.")]
    [InlineData("Triệu hồi một anh hùng.", "Triệu hồi một anh hù", "Triệu hồi một|anh hùng.")]
    [InlineData("ボタンを押してから急いで。", "ボタンを押してから急", "ボタンを|押してから急いで。")]
    [InlineData("Open the big chest.\nThen brew.", "Open the big ches", "Open the|big chest.|Then brew.")]
    // Not where the line above would be left with nothing, nor where the two are wider than the box.
    [InlineData("Forge up.", "Forge u", "Forge|up.")]
    [InlineData("a bbbbbbbbbbbb cc.", "a bbbbbbbbbbbb", "a bbbbbbbbbbbb|cc.")]
    // Two words that stand together already, and a word of many letters in a script without spaces, are no lone word.
    [InlineData("Нажмите сюда, потом на кнопку", "Нажмите сюда, потом на", "Нажмите сюда, потом|на кнопку")]
    [InlineData("伝説のサーベルタイガー", "伝説のサーベルタイ", "伝説の|サーベルタイガー")]
    // A heading of two letters has its own line.
    [InlineData("合成\n獻出兩把", "合成獻出兩把", "合成|獻出兩把")]
    public void No_word_stands_alone_on_a_last_line_that_has_room_for_another(string text, string room, string lines)
    {
        var laid = new TextBlock(text, Plain).Lines(Width(room) + 0.5f);

        Assert.Equal(lines.Split('|'), laid.Select(line => line.Text));
        Assert.All(laid, line => Assert.True(Width(line.Text) <= Width(room) + 0.5f, line.Text));
    }

    [Theory]
    // A name that no dictionary holds stays whole, where the dictionary would cut it ("เฉพาะมอร์|ดอนต์").
    [InlineData("เฉพาะมอร์ดอนต์", "เฉพาะมอร์ดอ", "เฉพาะ|มอร์ดอนต์", false)]
    // A name too wide for its line breaks inside it, and says so; one made of words breaks between them, which is no
    // fault.
    [InlineData("มอร์ดอนต์", "มอร์ดอ", "มอร์ดอ|นต์", true)]
    [InlineData("เสียงกระซิบเนินทราย", "เสียงกระซิบเนิน", "เสียงกระซิบ|เนินทราย", false)]
    public void Words_kept_whole_break_only_when_they_are_wider_than_the_line(string text, string room, string lines, bool cut)
    {
        LineBreaks.KeepWhole(["มอร์ดอนต์", "เสียงกระซิบเนินทราย", "เนินทราย"]);

        var laid = new TextBlock(text, Plain).Lines(Width(room) + 0.5f);

        Assert.Equal(lines.Split('|'), laid.Select(line => line.Text));
        Assert.Equal(cut, laid[0].BrokenInsideWord);
        Assert.Equal(cut, LineBreaks.CutsKeptWord(laid[0].Text, laid[1].Text));
        Assert.True(LineBreaks.CutsKeptWord("เฉพาะมอร์", "ดอนต์"));
    }

    [Theory]
    // Japanese breaks between phrases, a word with its kana, and Chinese between words, rather than inside them; a
    // line ends after a comma or stop that lies near its end.
    [InlineData("ja", "好きなマスに使えます。", "好きなマスに使えま", "好きなマスに|使えます。")]
    [InlineData("ja", "再抽選をしましょう。", "再抽選をしましょ", "再抽選を|しましょう。")]
    [InlineData("zh-TW", "每天給每位好友送一把鑰匙。你不用花費任何東西，他們也可能回贈你一把！", "每天給每位好友送一把鑰",
        "每天給每位好友|送一把鑰匙。你不用花費|任何東西，他們也|可能回贈你一把！")]
    // Names and compounds of two words and more stay whole where a break before them will do.
    [InlineData("vi", "Gặp Đội trưởng Elsin ở cổng.", "Gặp Đội trưởng El", "Gặp|Đội trưởng Elsin|ở cổng.")]
    [InlineData("de", "Du erhältst Ausrüstungsticket 3★ als Belohnung.", "Du erhältst Ausrüstungsticket",
        "Du erhältst|Ausrüstungsticket 3★|als Belohnung.")]
    // A number stays with the word it counts, and a short function word with the word after it.
    [InlineData("ru", "Получите 10 призывов бесплатно.", "Получите 10 приз", "Получите|10 призывов|бесплатно.")]
    [InlineData("es", "Llama a nuevos campeones a tu estandarte.", "Llama a nuevos campeones a",
        "Llama a nuevos campeones|a tu estandarte.")]
    [InlineData("es", "Compra el fragmento de la reina.", "Compra el fragmento de la", "Compra el fragmento|de la reina.")]
    // Thai ends a line at the space between two phrases near its end, rather than at the last word that fits.
    [InlineData("th", "เพลงดี ๆ ต้องมีคอรัส ที่โต๊ะของคุณมีที่สำหรับเพื่อนสามสิบคน", "เพลงดี ๆ ต้องมีคอรัส ที่โต๊ะ",
        "เพลงดี ๆ ต้องมีคอรัส|ที่โต๊ะของคุณมีที่สำหรับ|เพื่อนสามสิบคน")]
    // A kept name that goes down takes its short word along, or leaves it on the line before, never alone; a name that
    // begins with another breaks after it.
    [InlineData("pt", "Fragmento de Lâmina de ferro", "Lâmina de ferro", "Fragmento de|Lâmina de ferro")]
    [InlineData("en", "Worn Blade Shard", "Worn Blade S", "Worn Blade|Shard")]
    // The short words that readers found ending lines.
    [InlineData("fr", "Maintenez ce bouton appuyé.", "Maintenez ce bo", "Maintenez|ce bouton|appuyé.")]
    [InlineData("fr", "Sinon il ne rejoindra pas l'équipe.", "Sinon il ne rejoind", "Sinon|il ne rejoindra|pas l'équipe.")]
    [InlineData("pt", "Só para Wrenna", "Só para W", "Só para|Wrenna")]
    [InlineData("de", "Nur für Mordaunt", "Nur für Mor", "Nur für|Mordaunt")]
    [InlineData("ru", "Заполните эту шкалу", "Заполните эту ш", "Заполните|эту шкалу")]
    [InlineData("fr", "Une bonne chanson se chante en chœur !", "Une bonne chanson se cha", "Une bonne chanson|se chante en chœur !")]
    [InlineData("fr", "Elle n'appartient qu'à cet appareil.", "Elle n'appartient qu'à cet", "Elle n'appartient|qu'à cet appareil.")]
    [InlineData("fr", "Elle a été forgée.", "Elle a é", "Elle|a été|forgée.")]
    [InlineData("fr", "Accomplissez-en un et voilà.", "Accomplissez-en un", "Accomplissez-en un|et voilà.")]
    [InlineData("es", "Los premios se quedan contigo.", "Los premios se qued", "Los premios|se quedan contigo.")]
    [InlineData("fr", "Frappe un ennemi (102 % de l'attaque).", "Frappe un ennemi (102 % de",
        "Frappe un ennemi|(102 % de l'attaque).")]
    [InlineData("pt", "para lhe dar mais uma estrela.", "para lhe dar mais u", "para lhe dar|mais uma estrela.")]
    [InlineData("pt", "atingindo até 6 inimigos.", "atingindo até 6 ini", "atingindo|até 6 inimigos.")]
    [InlineData("fr", "Ça coûte de l'âme : c'est le nombre.", "Ça coûte de l'âme : c'est", "Ça coûte de l'âme :|c'est le nombre.")]
    [InlineData("de", "Verfüttere überzählige Abzeichen an dein bestes.", "Verfüttere überzählige Abzeichen an",
        "Verfüttere überzählige Abzeichen|an dein bestes.")]
    // A short word that closes a clause keeps to the word before it, and a dash after a space too.
    [InlineData("de", "Schau dich ruhig um. Die Pakete", "Schau dich ruhig u", "Schau dich|ruhig um.|Die Pakete")]
    [InlineData("de", "Fass nichts an, was blubbert.", "Fass nichts a", "Fass|nichts an,|was|blubbert.")]
    [InlineData("ru", "А золото и опалы — навыки.", "А золото и опалы", "А золото|и опалы —|навыки.")]
    // A word after a bold one is read in its sentence, not as the opening of one.
    [InlineData("ru", "<b>Продавайте</b> героев или <b>разбирайте</b> их на опалы.", "<b>Продавайте</b> героев или <b>разбирайте</b> их",
        "Продавайте героев или разбирайте их|на опалы.")]
    // The first short words of a sentence go down with it, or keep to the words after them; after a short word that
    // keeps to the next, they end the line all the same.
    [InlineData("de", "Gut gemacht. Noch eine Runde kaufen?", "Gut gemacht. Noch ei", "Gut gemacht.|Noch eine Runde|kaufen?")]
    [InlineData("de", "Halte diesen Knopf gedrückt.", "Halte diesen Kno", "Halte diesen|Knopf gedrückt.")]
    [InlineData("fr", "Le rapport est perdu. Si vous partez, tout est perdu.", "Le rapport est perdu. Si vo",
        "Le rapport est perdu.|Si vous partez, tout|est perdu.")]
    [InlineData("ru", "Свежие поручения! Чем выше уровень, тем лучше плата.", "Свежие поручения! Чем выше ур",
        "Свежие поручения!|Чем выше уровень,|тем лучше плата.")]
    [InlineData("de", "Du da, auf den Zinnen.", "Du da, auf den Zi", "Du da,|auf den Zinnen.")]
    // A number keeps to the word it ends on, and a share to the word it counts.
    [InlineData("de", "Erreiche Stufe 1", "Erreiche Stufe", "Erreiche|Stufe 1")]
    [InlineData("de", "Er beginnt bei Stufe\u00A01 ohne Verstärkung.", "Er beginnt bei Stufe 1 ohne Verst",
        "Er beginnt bei|Stufe\u00A01 ohne Verstärkung.")]
    [InlineData("en", "Deals 35.5% chance to bleed", "Deals 35.5% ch", "Deals|35.5% chance|to bleed")]
    // Vietnamese: a number with its word, a question word with the word before, the marker "đang" with its verb.
    [InlineData("vi", "Mỗi trận cứ bốn giây", "Mỗi trận cứ bốn gi", "Mỗi trận cứ|bốn giây")]
    [InlineData("vi", "Ta nên gọi bạn là gì, Thủ Hộ?", "Ta nên gọi bạn là g", "Ta nên gọi bạn|là gì, Thủ Hộ?")]
    [InlineData("vi", "Anh hùng đang nghỉ ở đây.", "Anh hùng đang ngh", "Anh hùng|đang nghỉ ở đây.")]
    // A Vietnamese sentence's first word keeps to the next, though a word of the list begins there.
    [InlineData("vi", "Các anh hùng đang lấy lại hơi. Nếu rời đi bây giờ, bạn sẽ thua trận.", "Các anh hùng đang lấy lại hơi. Nếu rờ",
        "Các anh hùng đang lấy lại hơi.|Nếu rời đi bây giờ, bạn sẽ thua trận.")]
    // Vietnamese short words that readers found ending lines, a pronoun after a sentence's first word or after a short
    // word, and a preposition of place before a compound.
    [InlineData("vi", "Lên bậc S. Thất bại chỉ mất vàng.", "Lên bậc S. Thất bại chỉ m", "Lên bậc S. Thất bại|chỉ mất vàng.")]
    [InlineData("vi", "Gói quà ở đây không bán bằng tiền thật.", "Gói quà ở đây không", "Gói quà ở đây|không bán bằng|tiền thật.")]
    [InlineData("vi", "Ra trận. Khi hắn xuất hiện, gọi ta.", "Ra trận. Khi hắn xuất", "Ra trận.|Khi hắn xuất hiện,|gọi ta.")]
    [InlineData("vi", "Nếu tháp đổ, bạn sẽ thua trận.", "Nếu tháp đổ, bạn s", "Nếu tháp đổ,|bạn sẽ thua trận.")]
    [InlineData("vi", "Bạn chẳng mất gì, mà họ còn tặng lại!", "Bạn chẳng mất gì, mà họ c", "Bạn chẳng mất gì,|mà họ còn tặng lại!")]
    [InlineData("vi", "Chỉ được lưu trên thiết bị này.", "Chỉ được lưu trên thi", "Chỉ được lưu|trên thiết bị này.")]
    // Where the line has nowhere else to end, it ends after such a word rather than inside the compound.
    [InlineData("vi", "Giữ trên thiết bị này", "Giữ trên thiết", "Giữ trên|thiết bị này")]
    public void Lines_break_where_readers_of_the_language_break(string language, string text, string room, string lines)
    {
        LineBreaks.KeepWhole(["Đội trưởng Elsin", "Ausrüstungsticket 3★", "Fragmento de Lâmina de ferro", "Lâmina de ferro",
            "Worn Blade Shard", "Worn Blade", "Blade Shard", "rời đi", "xuất hiện", "thiết bị"], language);

        var laid = new TextBlock(text, Plain).Lines(Width(room) + 0.5f);

        Assert.Equal(lines.Split('|'), laid.Select(line => line.Text));
        Assert.All(laid, line => Assert.False(line.BrokenInsideWord, line.Text));
    }

    [Theory]
    // A text made of words of its own and a name filled in breaks before the name, whatever its length, and after a
    // short word as well, Vietnamese too. A name that doesn't end the text leaves it as it is: a lone word on the last
    // line takes the one before it along.
    [InlineData("es", "Solo para Wrenna", "Wrenna", "Solo para W", "Solo para|Wrenna")]
    [InlineData("es", "Solo para Pip Trinquete", "Pip Trinquete", "Solo para Pip Tri", "Solo para|Pip Trinquete")]
    [InlineData("es", "Fragmento de Hoja gastada", "Hoja gastada", "Fragmento de Hoja", "Fragmento de|Hoja gastada")]
    [InlineData("ru", "Только для: Корин", "Корин", "Только для: К", "Только для:|Корин")]
    [InlineData("pt", "Fragmento de lâmina gasta", "Lâmina gasta", "Fragmento de lâm", "Fragmento de|lâmina gasta")]
    [InlineData("es", "Solo para Wrenna hoy", "Wrenna", "Solo para W", "Solo para|Wrenna|hoy")]
    [InlineData("vi", "Chỉ dành cho Wrenna", "Wrenna", "Chỉ dành cho W", "Chỉ dành cho|Wrenna")]
    public void A_name_filled_in_at_the_end_goes_down_whole(string language, string text, string name, string room, string lines)
    {
        LineBreaks.KeepWhole(["Pip Trinquete", "Fragmento de Hoja gastada", "Hoja gastada"], language);

        var laid = new TextBlock(LineBreaks.BreakingBeforeName(text, name), Plain).Lines(Width(room) + 0.5f);

        Assert.Equal(lines.Split('|'), laid.Select(line => line.Text.Replace('\u00A0', ' ')));
    }

    [Theory]
    // A name too wide for its line breaks between the words it is made of, name before epithet, and keeps each of them
    // whole, even where one name holds another.
    [InlineData("Bertram Vạm Vỡ", "Bertram Vạm", "Bertram|Vạm Vỡ")]
    [InlineData("Lưỡi kiếm phù văn", "Lưỡi kiếm phù", "Lưỡi kiếm|phù văn")]
    // A name inside a name breaks at the outer joint first, then between its own words.
    [InlineData("Mảnh lưỡi kiếm phù văn", "Mảnh lưỡi kiếm phù", "Mảnh|lưỡi kiếm phù văn")]
    [InlineData("Mảnh lưỡi kiếm phù văn", "Mảnh lưỡi kiếm", "Mảnh|lưỡi kiếm|phù văn")]
    [InlineData("Mảnh lưỡi kiếm cũ", "Mảnh lưỡi kiếm", "Mảnh|lưỡi kiếm cũ")]
    [InlineData("Mảnh kiếm phù văn", "Mảnh kiếm phù", "Mảnh|kiếm phù văn")]
    public void A_kept_name_wider_than_its_line_breaks_between_the_kept_words_inside_it(string text, string room, string lines)
    {
        LineBreaks.KeepWhole(["Bertram Vạm Vỡ", "Mảnh lưỡi kiếm phù văn", "Lưỡi kiếm phù văn", "Mảnh lưỡi kiếm cũ",
            "Lưỡi kiếm cũ", "Mảnh kiếm phù văn", "Kiếm phù văn", "vạm vỡ", "lưỡi kiếm", "phù văn"], "vi");

        var laid = new TextBlock(text, Plain).Lines(Width(room) + 0.5f);

        Assert.Equal(lines.Split('|'), laid.Select(line => line.Text));
    }
}
