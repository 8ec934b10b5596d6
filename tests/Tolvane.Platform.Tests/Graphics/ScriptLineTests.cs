using SkiaSharp;

namespace Tolvane.Platform.Tests.Graphics;

/// <summary>How lines of Thai, Chinese, Japanese and Korean are set, and the faces and weights of their letters.</summary>
public class ScriptLineTests : EngineTest
{
    static readonly TextStyle Plain = new(20);

    static float Width(string text) => new TextBlock(text, Plain).Measure().X;

    static string[] Lines(string language, string text, string fits)
    {
        LineBreaks.KeepWhole([], language);
        return [.. new TextBlock(text, Plain).Lines(Width(fits) + 0.5f).Select(line => line.Text)];
    }

    [Theory]
    // Thai ends a line at the space between two phrases that keeps it half full, rather than between two words.
    [InlineData("th", "ฮีโร่ของคุณกำลังพักหายใจ หากออกตอนนี้จะถือว่าแพ้ และกุญแจที่ใช้ไปจะไม่คืน",
        "ฮีโร่ของคุณกำลังพักหายใจ หากออกตอนนี้จะถือ", "ฮีโร่ของคุณกำลังพักหายใจ|หากออกตอนนี้จะถือว่าแพ้|และกุญแจที่ใช้ไปจะไม่คืน")]
    // A line of Chinese or Japanese is filled rather than ended at a clause that leaves much of it empty.
    [InlineData("zh-TW", "價格公道，買得多還有額外贈送！", "價格公道，買得多還有額", "價格公道，買得多還有|額外贈送！")]
    // Japanese ends a line at a clause that fills half of it rather than begin a clause that the rest can't hold, but
    // runs on past the 、 of a list's item.
    [InlineData("ja", "アビリティは英雄を強くします。それぞれ効果が違います。", "アビリティは英雄を強くします。それぞれ効果が",
        "アビリティは英雄を強くします。|それぞれ効果が違います。")]
    [InlineData("ja", "大釜を火にかけて、新しいバッジを作ります。", "大釜を火にかけて、新しいバッジを", "大釜を火にかけて、|新しいバッジを作ります。")]
    [InlineData("ja", "アカウント番号、ニックネーム、言語、進行状況を送信します。", "アカウント番号、ニックネーム、言語、進行状況を",
        "アカウント番号、ニックネーム、言語、進行状況を|送信します。")]
    // Nor ends on a head of a letter or two of the next clause.
    [InlineData("ja", "母さんのカブまで！\u3000もう許さないからね。", "母さんのカブまで！\u3000もう許さ", "母さんのカブまで！\u3000|もう許さないからね。")]
    // Nor on a head of three of Japanese with its kana, nor on the の that ties a noun to the next, where the clause
    // fills half of it.
    [InlineData("ja", "英雄たちはここで休んでいます。会いに行って、レベルを上げたり装備を渡したりしましょう。",
        "英雄たちはここで休んでいます。会いに行", "英雄たちはここで休んでいます。|会いに行って、レベルを上げたり装備を|渡したりしましょう。")]
    [InlineData("ja", "オールド・トランドルが歩くのは守り人のためだけ。そこの城壁の上の君、おめでとう。さあ、指示を出して。",
        "オールド・トランドルが歩くのは守り人のためだけ。そこの城壁の上の",
        "オールド・トランドルが歩くのは守り人のためだけ。|そこの城壁の上の君、おめでとう。さあ、指示を出して。")]
    // No line begins with a tail of a letter or two and its stop.
    [InlineData("zh-CN", "每天都要记得收集钻石还有金币。然后休息一下。", "每天都要记得收集钻石还有", "每天都要记得收集钻石|还有金币。然后休息一下。")]
    // Chinese keeps a number and its measure word with the noun after them and with the verb before them, and the
    // modal 可 and the object 什么 with their verbs. Its 、 joins a list's items and ends no clause, though the Japanese
    // one does; a line runs on past its ， where the line has room left, and ends there only where it is all but full.
    [InlineData("zh-CN", "你的碎片足够招募一位新指挥官了！", "你的碎片足够招募一位新", "你的碎片足够|招募一位新指挥官了！")]
    [InlineData("zh-CN", "每天给每位好友送一把钥匙。", "每天给每位好友送一", "每天给每位好友|送一把钥匙。")]
    [InlineData("zh-CN", "金币和蛋白石可提升技能。", "金币和蛋白石可提", "金币和蛋白石|可提升技能。")]
    [InlineData("zh-CN", "我该在城门登记簿上写下什么名字？", "我该在城门登记簿上写下", "我该在城门登记簿上|写下什么名字？")]
    [InlineData("zh-CN", "被锁定、在队伍中或穿着装备的英雄会被保留。", "被锁定、在", "被锁定、|在队伍中或|穿着装备的|英雄|会被保留。")]
    // A verb with 着 keeps to the thing that it holds.
    [InlineData("zh-CN", "被锁定、在队伍中或穿着装备的英雄会被保留。", "被锁定、在队伍中或穿着装",
        "被锁定、在队伍中或|穿着装备的英雄会被保留。")]
    [InlineData("zh-TW", "被鎖定、在隊伍中或穿著裝備的英雄會被保留。", "被鎖定、在隊伍中或穿著裝",
        "被鎖定、在隊伍中或|穿著裝備的英雄會被保留。")]
    [InlineData("ja", "ロック中、チーム所属中の英雄は残ります。", "ロック中、チ", "ロック中、|チーム所属|中の英雄は|残ります。")]
    // A modal keeps to its verb, a preposition of one letter to its noun and 器 to the word before it, and a modal after
    // an adverb parts from the letters that the dictionary leaves alone after it.
    [InlineData("zh-CN", "如果现在离开，奖励可能会丢失。", "如果现在离开，奖励可能", "如果现在离开，奖励|可能会丢失。")]
    [InlineData("zh-CN", "并能变得比以前更强。", "并能变得比", "并能变得|比以前|更强。")]
    [InlineData("zh-CN", "我的弓手还来不及放箭就被压扁了。", "我的弓手还来不及放箭就", "我的弓手还来不及放箭|就被压扁了。")]
    [InlineData("zh-TW", "我的弓手還來不及放箭就被壓扁了。", "我的弓手還來不及放箭就", "我的弓手還來不及放箭|就被壓扁了。")]
    [InlineData("zh-CN", "这个计数器会显示总和。", "这个计数", "这个|计数器会|显示|总和。")]
    [InlineData("zh-CN", "你的英雄就能少走些路。不过要小心。", "你的英雄就能少走", "你的英雄就能|少走些路。|不过要小心。")]
    // A head of two letters after a comma stays on the line, as Chinese reads on across it, even where the clause all
    // but fills the line; a last line of a short phrase and its stop takes the phrase before it along.
    [InlineData("zh-CN", "让你的九位英雄赛跑。每四秒双方各出发一位英雄，越过对方标杆的英雄即得一分。", "让你的九位英雄赛跑。每四秒双方各出发一位英雄，越过",
        "让你的九位英雄赛跑。每四秒双方各出发一位英雄，越过|对方标杆的英雄即得一分。")]
    [InlineData("zh-CN", "有人通知他的军队了吗？他们正在重整旗鼓，看起来比以前更强了。", "有人通知他的军队了吗？他们正在重整旗鼓，看起来比以前",
        "有人通知他的军队了吗？他们正在重整旗鼓，看起来|比以前更强了。")]
    [InlineData("zh-CN", "你会得到三把中的一把，品级与献出的两把之一相同。", "你会得到三把中的一把，品级与献",
        "你会得到三把中的一把，品级|与献出的两把之一相同。")]
    [InlineData("zh-TW", "你會得到三把中的一把，品級與獻出的兩把之一相同。", "你會得到三把中的一把，品級與",
        "你會得到三把中的一把，品級與|獻出的兩把之一相同。")]
    [InlineData("zh-TW", "你會得到三把中的一把，品級與獻出的兩把之一相同。", "你會得到三把中的一把，品",
        "你會得到三把中的一把，|品級與|獻出的兩把之一相同。")]
    // A Korean bound noun stays with its verb, and the words of a phrase stay together where the line can end elsewhere.
    [InlineData("ko", "화살표를 길게 누르면 돌을 빠르게 넣고 뺄 수 있어요.", "화살표를 길게 누르면 돌을 빠르게 넣고 뺄",
        "화살표를 길게 누르면 돌을 빠르게 넣고|뺄 수 있어요.")]
    [InlineData("ko", "마음껏 구경하세요. 여기 패키지는 현금으로 사는 게 아니에요.", "마음껏 구경하세요. 여기 패키지는 현금으로 사는",
        "마음껏 구경하세요. 여기 패키지는 현금으로|사는 게 아니에요.")]
    [InlineData("ko", "이름이 마음에 들면 스테이지 1-1에 가 봐요.", "이름이 마음에 들면 스테이지 1-", "이름이 마음에 들면|스테이지 1-1에 가 봐요.")]
    [InlineData("ko", "적중 시 35.5% 확률로 출혈을 일으켜요.", "적중 시 35.5% 확", "적중|시 35.5% 확률로|출혈을 일으켜요.")]
    [InlineData("ko", "이름을 알려 주시거나 아래 사람들을 만나 보세요.", "이름을 알려 주시", "이름을|알려 주시거나|아래 사람들을|만나 보세요.")]
    [InlineData("ko", "친구 사이엔 다 알아요. 걱정 마세요.", "친구 사이엔 다 알", "친구 사이엔|다 알아요.|걱정 마세요.")]
    // A sentence's first short word keeps to the next; 뒤 to its verb, and an adverb to that verb; a modifier to its
    // noun; a verb to its helping verb after -고; a noun to the one that 와 joins to it.
    [InlineData("ko", "다 됐어. 이제 어서 가자.", "다 됐어. 이제 어", "다 됐어.|이제 어서 가자.")]
    [InlineData("ko", "영웅 아홉 명을 모두 모은 뒤 고르세요.", "영웅 아홉 명을 모두 모은 뒤", "영웅 아홉 명을|모두 모은 뒤 고르세요.")]
    [InlineData("ko", "이 순간은 절대 잊히지 않아요.", "이 순간은 절대 잊히", "이 순간은|절대 잊히지 않아요.")]
    [InlineData("ko", "전부 수레에서 떨어진 물건이야. 묻지 마.", "전부 수레에서 떨어진 물", "전부 수레에서|떨어진 물건이야.|묻지 마.")]
    [InlineData("ko", "버튼을 누르고 있으면 움직여.", "버튼을 누르고 있", "버튼을|누르고 있으면|움직여.")]
    [InlineData("ko", "레벨이 오르고, 골드와 오팔로 올려요.", "레벨이 오르고, 골드와 오", "레벨이 오르고,|골드와 오팔로 올려요.")]
    // A Korean line ends after a sentence rather than on the first words of the next, where the sentence fills a good
    // part of it and the paragraph takes no more lines; a short sentence, or one that would cost a line, runs on.
    [InlineData("ko", "올드 트런들은 걸을 수 있네! 앞으로 움직이면 영웅들이 갈 길이 짧아지지. 다만, 적이 올 길도 짧아진다네.",
        "올드 트런들은 걸을 수 있네! 앞으로 움직이면 영",
        "올드 트런들은 걸을 수 있네!|앞으로 움직이면 영웅들이 갈 길이 짧아지지.|다만, 적이 올 길도 짧아진다네.")]
    [InlineData("ko", "좋아! 앞으로 움직이면 영웅들이 갈 길이 짧아지지.", "좋아! 앞으로 움직이면 영웅들이",
        "좋아! 앞으로 움직이면 영웅들이|갈 길이 짧아지지.")]
    [InlineData("ko", "매일 아침 새로운 일거리! 레벨이 높을수록 보수도 좋아요.", "매일 아침 새로운 일거리! 레벨이",
        "매일 아침 새로운 일거리!|레벨이 높을수록 보수도 좋아요.")]
    // Vietnamese keeps "một" and "mà" to the next word, a demonstrative to its noun, and a sentence's first word to
    // the word after it.
    [InlineData("vi", "Bạn nhận một món quà.", "Bạn nhận một mó", "Bạn nhận|một món quà.")]
    [InlineData("vi", "Bạn chẳng mất gì, mà họ còn tặng lại!", "Bạn chẳng mất gì, mà h", "Bạn chẳng mất gì,|mà họ còn tặng lại!")]
    [InlineData("vi", "Người chơi khác sẽ thấy tên này ngay.", "Người chơi khác sẽ thấy tên n", "Người chơi khác sẽ thấy|tên này ngay.")]
    [InlineData("vi", "Có một khẩu pháo! Giữ nút này để ngắm.", "Có một khẩu pháo! Giữ n", "Có một khẩu pháo!|Giữ nút này để ngắm.")]
    [InlineData("vi", "Chém ", "Chém", "Chém")]
    // Thai keeps a preposition, "ใหม่" and a number to the word they belong to, and "ในเมือง" and "ออปชันหลัก" whole,
    // which the dictionary parts after "คนใน" and "ออปชัน".
    [InlineData("th", "รับผู้บัญชาการคนใหม่ได้เลย!", "รับผู้บัญชาการคนใ", "รับผู้บัญชาการ|คนใหม่ได้เลย!")]
    [InlineData("th", "ฉันรู้จักผู้พิทักษ์ทุกคนในเมือง บอกชื่อมาสิ", "ฉันรู้จักผู้พิทักษ์ทุกคนในเม",
        "ฉันรู้จักผู้พิทักษ์ทุกคน|ในเมือง บอกชื่อมาสิ")]
    [InlineData("th", "ฮีโร่จะเริ่มที่เลเวล 1 และเก่งขึ้นมาก", "ฮีโร่จะเริ่มที่เลเวล", "ฮีโร่จะเริ่มที่|เลเวล 1 และเก่ง|ขึ้นมาก")]
    [InlineData("th", "เลือกอุปกรณ์ที่จะหลอม ออปชันหลัก +10% ทุกเลเวล", "เลือกอุปกรณ์ที่จะหลอม ออปชัน",
        "เลือกอุปกรณ์ที่จะหลอม|ออปชันหลัก +10% ทุกเลเวล")]
    public void Lines_break_where_readers_of_these_scripts_break(string language, string text, string room, string lines)
    {
        Assert.Equal(lines.Split('|'), Lines(language, text, room));
    }

    [Theory]
    // A phrase that the dictionary gives in pieces stays whole at any width that holds it: a compound of a kanji and
    // a verb, a word that points at its noun, 的 with the word after it, a verb with its direction.
    [InlineData("ja", "いらっしゃい、いらっしゃい！泡立ってるものには触らないでね。", "泡立ってるものには")]
    [InlineData("ja", "名前を教えてくれるか、この中の誰かに会ってみて。", "この中の")]
    [InlineData("zh-TW", "好歌總要有人合唱。你的桌邊能坐下三十位好友。", "你的桌邊能")]
    [InlineData("zh-CN", "嘘！这些都是从车上掉下来的。不问来路，概不退货。", "掉下来的。")]
    [InlineData("zh-CN", "嘘！这些都是从车上掉下来的。不问来路，概不退货。", "从车上掉下来的。")]
    [InlineData("zh-TW", "噓！這些都是從車上掉下來的。不問來路，概不退貨。", "從車上掉下來的。")]
    [InlineData("zh-CN", "英雄们正在喘口气。如果现在离开，本场战斗判负，钥匙也不会退还。", "本场战斗")]
    // A number with its counter, a word with the number that names it, a compound of two words, a name of two words
    // joined by a middle dot, a measure word with its number before a new name, and a verb with the particle of time.
    [InlineData("ja", "良い歌にはコーラスがつきもの。食卓には三十人のフレンドが座れます。", "三十人の")]
    [InlineData("ja", "道が待っています。ステージ1-1に挑みましょうか？", "ステージ1-1に")]
    [InlineData("ja", "このゲームには現実のお金で買うものがないため、取り消す支払いや定期購入はありません。", "定期購入は")]
    [InlineData("ja", "ピップ・ラチェット専用", "ピップ・ラチェット")]
    [InlineData("zh-CN", "你的碎片足够招募一位新指挥官了！", "招募一位新指挥官了！")]
    [InlineData("zh-TW", "你的碎片足夠招募一位新指揮官了！", "招募一位新指揮官了！")]
    // A particle never begins a line, nor the を after the の that makes a noun of a verb.
    [InlineData("ja", "とっておく価値のある武器を一つと、そうでないのをいくつか持っておいで。", "ないのを")]
    // ない stays with the particle that it negates, and the 中の of a choice with whom it chooses.
    [InlineData("ja", "とっておきたい武器を一つと、そうでもない武器をいくつか持っておいで。", "そうでもない")]
    [InlineData("ja", "六つの扉。その一つは我らの扉でした。直すべきは火だけではないようです。", "火だけではない")]
    [InlineData("ja", "町の守り人なら全員知ってるよ。名前を教えてくれるか、この中の誰かに会ってみて。", "この中の誰かに")]
    [InlineData("zh-CN", "游戏还会记录通关关卡、购买等事件，并可能在铁匠铺或炼金室的工作完成时提醒你。", "完成时")]
    public void A_phrase_stays_whole_at_every_width_that_holds_it(string language, string text, string phrase)
    {
        LineBreaks.KeepWhole([], language);
        var block = new TextBlock(text, Plain);
        for (var room = Width(phrase) + 0.5f; room < Width(text); room += 4)
        {
            var lines = block.Lines(room).Select(line => line.Text).ToList();
            Assert.True(lines.Any(line => line.Contains(phrase, StringComparison.Ordinal)), $"{room}: {string.Join('|', lines)}");
        }
    }

    [Theory]
    // A bubble of Japanese evens its lines and ends them at its clauses where that takes no more lines, though filling
    // them would end the first inside the next clause; an adverb such as ちょっと is a phrase of its own.
    [InlineData("適正価格！\u3000たくさん買えば、おまけもつけますよ！", "適正価格！\u3000たくさん買え", "適正価格！\u3000|たくさん買えば、|おまけもつけますよ！")]
    [InlineData("しーっ！\u3000全部、荷車から落ちてきた品さ。", "しーっ！\u3000全部、荷車か", "しーっ！\u3000|全部、荷車から|落ちてきた品さ。")]
    [InlineData("たくさん買えば、ちょっとおまけもつけますよ！", "たくさん買えば、ちょっと", "たくさん買えば、ちょっと|おまけもつけますよ！")]
    public void A_bubble_of_Japanese_ends_its_lines_at_its_clauses(string text, string room, string lines)
    {
        LineBreaks.KeepWhole([], "ja");
        var block = new TextBlock(text, Plain);
        var even = block.Even(Width(room) + 0.5f);
        Assert.Equal(lines.Split('|'), block.Lines(even).Select(line => line.Text));
    }

    [Theory]
    // A kept Chinese name stays whole and the tag after it goes down; the dot of a name begins no line.
    [InlineData("蒂莉·斯普罗克特专属", "蒂莉·斯普罗克特", "蒂莉·斯普罗克特|专属")]
    [InlineData("希尔瓦娜专属", "希尔瓦娜专", "希尔瓦娜|专属")]
    public void A_kept_Chinese_name_breaks_only_where_it_is_wider_than_the_line(string text, string room, string lines)
    {
        LineBreaks.KeepWhole(["蒂莉·斯普罗克特 / 希尔瓦娜"], "zh-CN");
        Assert.Equal(lines.Split('|'), new TextBlock(text, Plain).Lines(Width(room) + 0.5f).Select(line => line.Text));
    }

    [Fact]
    public void A_full_width_space_after_a_mark_ends_its_line_and_takes_no_room_there()
    {
        LineBreaks.KeepWhole([], "ja");
        const string Text = "収穫を全部食べられちゃった！\u3000母さんのカブまで！\u3000もう許さないぞ。";
        var block = new TextBlock(Text, Plain);
        for (var room = Width("収穫を全部") + 0.5f; room < Width(Text); room += 4)
        {
            var lines = block.Lines(room).Select(line => line.Text).ToList();
            Assert.DoesNotContain(lines, line => line.StartsWith('\u3000'));
            Assert.Equal(Text, string.Concat(lines));
        }

        var fits = Width("母さんのカブまで！") + 0.5f;
        Assert.Equal(["母さんのカブまで！\u3000", "もう許さないぞ。"], Lines("ja", "母さんのカブまで！\u3000もう許さないぞ。", "母さんのカブまで！"));
        Assert.Equal(Width("母さんのカブまで！"), new TextBlock("母さんのカブまで！\u3000もう許さないぞ。", Plain).Measure(fits).X, 0.5f);
    }

    [Theory]
    // Two full-width marks side by side give up the blank halves that face each other; a stop drawn in the middle of
    // its square, as Taiwan's is, keeps it.
    [InlineData("ja", "）、", 1.5f)]
    [InlineData("ja", "。」", 1.5f)]
    [InlineData("ja", "「（", 1.5f)]
    [InlineData("zh-CN", "）。", 1.5f)]
    [InlineData("zh-TW", "。」", 2)]
    [InlineData("ja", "漢、", 2)]
    public void Two_full_width_marks_side_by_side_are_set_at_half_width(string language, string marks, float squares)
    {
        Fonts.Language = language;
        try
        {
            Assert.Equal(squares * Plain.Size, Width(marks), 0.5f);
        }
        finally
        {
            Fonts.Language = "";
        }
    }

    [Theory]
    // Thai captions take the medium face beside Open Sans SemiBold, and body text and headings, whose thinner strokes
    // would leave a lighter one pale, the bold and extra-bold faces of Open Sans's own weight; a tab's or button's
    // caption takes the bold one. Japanese, Korean and Chinese keep their regular face for body text and take the bold
    // one for a tab's or button's caption.
    [InlineData("th", "ภาษาไทย 50", FontWeight.SemiBold, false, 500)]
    [InlineData("th", "ภาษาไทย 50", FontWeight.SemiBold, true, 700)]
    [InlineData("th", "ภาษาไทย 50", FontWeight.Bold, false, 700)]
    [InlineData("th", "ภาษาไทย 50", FontWeight.ExtraBold, false, 800)]
    [InlineData("ja", "日本語 50", FontWeight.Bold, false, 400)]
    [InlineData("ko", "한국어 50", FontWeight.Bold, true, 700)]
    [InlineData("zh-TW", "中文 50", FontWeight.Bold, true, 700)]
    public void Letters_take_the_weight_of_the_latin_letters_beside_them(
        string language, string text, FontWeight weight, bool strong, int expected)
    {
        Fonts.Language = language;
        try
        {
            Assert.All(Fonts.Typefaces(text, weight, strong), face => Assert.Equal(expected, face.Typeface.FontWeight));
        }
        finally
        {
            Fonts.Language = "";
        }
    }

    [Fact]
    public void Without_the_medium_and_semibold_faces_thai_falls_back_to_its_regular_one()
    {
        Fonts.FaceLookup = (family, style) => style.Weight is not (400 or 700)
            ? SKTypeface.FromFile("/nonexistent/NotoSansThai-Medium.ttf")
            : Fonts.DefaultLookup(family, style);
        Fonts.Language = "th";
        try
        {
            Assert.All(Fonts.Typefaces("ภาษาไทย 50", FontWeight.SemiBold), face => Assert.Equal(400, face.Typeface.FontWeight));
            Assert.All(Fonts.Typefaces("ภาษาไทย 50", FontWeight.Bold), face => Assert.Equal(700, face.Typeface.FontWeight));
            Assert.All(Fonts.Typefaces("ภาษาไทย 50", FontWeight.ExtraBold), face => Assert.Equal(700, face.Typeface.FontWeight));
        }
        finally
        {
            (Fonts.FaceLookup, Fonts.Language) = (Fonts.DefaultLookup, "");
        }
    }
}
