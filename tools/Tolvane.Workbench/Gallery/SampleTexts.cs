/*
 * Holds one set of sample sentences for each language code and hands out the set for the language
 * the game is in. Callers read Shown and then the sentence they need, without asking for the
 * language themselves. The sets are built once and don't change. Question is long and Answer short
 * in each language, so a chat picture has both a line that may wrap and one that hardly will.
 */
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>
/// What the gallery's own dialogs, toasts and chat lines say, written in each language, so that every language's pictures
/// show that language.
/// </summary>
sealed record SampleTexts(string March, string Anvil, string Gates, string Collect, string Question, string Answer)
{
    /// <summary>
    /// Looked up anew at each read, so a change of GameConfig.LanguageCode shows at the next one. A
    /// language without a set falls back to English, so the English entry must stay: without it the
    /// second lookup throws. Giving this property a stored initial value would fail, because static
    /// initialisers run in the order they are written and Languages comes after it.
    /// </summary>
    public static SampleTexts Shown => Languages.GetValueOrDefault(GameConfig.LanguageCode) ?? Languages[Enums.LanguageCode.en];

    static readonly Dictionary<Enums.LanguageCode, SampleTexts> Languages = new()
    {
        [Enums.LanguageCode.en] = new("Shall we march at dawn?", "Pay the smith for a new anvil?",
            "The gates open after stage 3-1.", "Collects every mail at once.",
            "Has anybody got past the Dial Colossus? It keeps flattening my archers before they loose a shot.",
            "Send a knight in first."),
        [Enums.LanguageCode.ko] = new("새벽에 진군할까요?", "대장장이에게 새 모루 값을 치를까요?",
            "3-1 스테이지를 클리어하면 성문이 열립니다.", "모든 우편을 한 번에 받습니다.",
            "해시계 거상 깬 사람 있어요? 궁수들이 활 한 번 못 쏘고 계속 깔려요.",
            "기사를 먼저 보내세요."),
        [Enums.LanguageCode.ja] = new("夜明けとともに出陣しますか？", "鍛冶屋に新しい金床の代金を払いますか？",
            "ステージ3-1をクリアすると門が開きます。", "すべての郵便を一度に受け取ります。",
            "日時計の巨像を倒せた人いる？弓兵が一発も撃てないうちに潰されちゃう。",
            "先に騎士を出すといいよ。"),
        [Enums.LanguageCode.zht] = new("要在黎明時出征嗎？", "要付錢請鐵匠打造新的鐵砧嗎？",
            "通過關卡3-1後，城門就會開啟。", "一次領取所有郵件。",
            "有人打贏日晷巨像了嗎？我的弓手還來不及放箭就被壓扁了。",
            "先派騎士上去。"),
        [Enums.LanguageCode.zhc] = new("要在黎明时出征吗？", "要付钱请铁匠打造新的铁砧吗？",
            "通过关卡3-1后，城门就会开启。", "一次领取所有邮件。",
            "有人打赢日晷巨像了吗？我的弓手还来不及放箭就被压扁了。",
            "先派骑士上去。"),
        [Enums.LanguageCode.de] = new("Brechen wir im Morgengrauen auf?", "Den Schmied für einen neuen Amboss bezahlen?",
            "Die Tore öffnen sich nach Etappe 3-1.", "Holt alle Post auf einmal ab.",
            "Hat jemand den Sonnenuhr-Koloss geschafft? Der plättet meine Bogenschützen, bevor sie einen Pfeil abschießen.",
            "Schick zuerst einen Ritter rein."),
        [Enums.LanguageCode.fr] = new("On part à l'aube\u00a0?", "Payer le forgeron pour une nouvelle enclume\u00a0?",
            "Les portes s'ouvrent après l'étape 3-1.", "Récupère tout le courrier d'un coup.",
            "Quelqu'un a battu le Colosse du Cadran\u00a0? Il écrase mes archers avant qu'ils aient tiré une flèche.",
            "Envoie d'abord un chevalier."),
        [Enums.LanguageCode.es] = new("¿Marchamos al amanecer?", "¿Pagar al herrero por un yunque nuevo?",
            "Las puertas se abren tras la fase 3-1.", "Recoge todo el correo de una vez.",
            "¿Alguien ha pasado al Coloso del Cuadrante? Aplasta a mis arqueros antes de que disparen una flecha.",
            "Manda primero a un caballero."),
        [Enums.LanguageCode.pt] = new("Vamos marchar ao amanhecer?", "Pagar o ferreiro por uma bigorna nova?",
            "Os portões se abrem depois da fase 3-1.", "Coleta todo o correio de uma vez.",
            "Alguém já passou do Colosso do Mostrador? Ele esmaga meus arqueiros antes de eles darem um tiro.",
            "Manda um cavaleiro na frente."),
        [Enums.LanguageCode.th] = new("จะยกทัพออกเดินตอนรุ่งสางไหม?", "จ่ายค่าทั่งใหม่ให้ช่างตีเหล็กไหม?",
            "ประตูจะเปิดเมื่อผ่านด่าน 3-1", "รับจดหมายทั้งหมดในครั้งเดียว",
            "มีใครผ่านยักษ์นาฬิกาแดดได้บ้าง? นักธนูของเราโดนทับแบนก่อนจะได้ยิงสักดอก",
            "ส่งอัศวินเข้าไปก่อนสิ"),
        [Enums.LanguageCode.vi] = new("Chúng ta hành quân lúc bình minh nhé?", "Trả tiền cho thợ rèn để có đe mới?",
            "Cổng sẽ mở sau màn 3-1.", "Nhận tất cả thư cùng lúc.",
            "Có ai qua được Khổng Lồ Nhật Quỹ chưa? Nó đè bẹp cung thủ của mình trước khi họ kịp bắn phát nào.",
            "Cho hiệp sĩ lên trước đi."),
        [Enums.LanguageCode.ru] = new("Выступаем на рассвете?", "Заплатить кузнецу за новую наковальню?",
            "Ворота откроются после этапа 3-1.", "Забирает всю почту разом.",
            "Кто-нибудь прошёл Колосса Циферблата? Он давит моих лучников, пока те не успели выстрелить.",
            "Пусти сначала рыцаря."),
    };
}
