/*
 * Holds six rows of consent wording as Locale values and picks the text of a row for the current
 * player. The rows are static and shared, and each fills the same fourteen languages. In chooses
 * the language at the moment it is called, so a later change of language shows only when the text
 * is asked for again. The English entries equal the fallback words in PromptScreens.Consent, so an
 * edit to one side has to be repeated on the other to keep them alike.
 */
using Hearthline.Services;
using Quorvel.Core;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The words of the consent form in every language the game speaks. The form is asked before the text table is read,
/// so it carries its own rows, in the table's own shape.
/// </summary>
internal static class ConsentWords
{
    /// <summary>
    /// Several languages address the player informally here ("Deine", "Ta", "Tu"), and the longer
    /// rows keep that tone, so a new wording should match it.
    /// </summary>
    public static readonly Locale Title = new()
    {
        en = "Your privacy",
        zh_simp = "你的隐私",
        zh_trad = "你的隱私",
        ja = "プライバシーについて",
        ko = "개인정보 보호",
        de = "Deine Privatsphäre",
        fr = "Ta vie privée",
        es = "Tu privacidad",
        po = "Sua privacidade",
        ar = "خصوصيتك",
        it = "La tua privacy",
        tu = "Gizliliğin",
        th = "ความเป็นส่วนตัวของคุณ",
        id_ = "Privasimu",
    };

    /// <summary>
    /// A yes-or-no question in each language, which the Decline and Agree rows answer; rewording it
    /// must leave both answers fitting.
    /// </summary>
    public static readonly Locale Question = new()
    {
        en = "May we tailor ads to you?",
        zh_simp = "可以为你推荐合适的广告吗？",
        zh_trad = "可以為你推薦合適的廣告嗎？",
        ja = "あなたに合った広告を表示してもいいですか？",
        ko = "맞춤 광고를 보여 드려도 될까요?",
        de = "Dürfen wir dir passende Werbung zeigen?",
        fr = "Pouvons-nous adapter les pubs à tes goûts ?",
        es = "¿Podemos mostrarte anuncios a tu medida?",
        po = "Podemos mostrar anúncios do seu jeito?",
        ar = "هل يمكننا تخصيص الإعلانات لك؟",
        it = "Possiamo mostrarti annunci su misura?",
        tu = "Reklamları sana göre seçebilir miyiz?",
        th = "ขอแสดงโฆษณาที่เหมาะกับคุณได้ไหม?",
        id_ = "Bolehkah kami menyesuaikan iklan untukmu?",
    };

    /// <summary>
    /// The condition comes first and the use is only possible ("may be used"), so a translation
    /// must not turn it into a certainty or drop the "if you agree".
    /// </summary>
    public static readonly Locale Explanation = new()
    {
        en = "If you agree, how you play may be used to choose the ads that you see.",
        zh_simp = "如果你同意，我们可能会根据你的游戏方式来挑选你看到的广告。",
        zh_trad = "如果你同意，我們可能會根據你的遊戲方式來挑選你看到的廣告。",
        ja = "同意すると、あなたの遊び方をもとに表示する広告が選ばれることがあります。",
        ko = "동의하면 플레이 방식에 따라 보이는 광고가 선택될 수 있어요.",
        de = "Wenn du zustimmst, kann dein Spielverhalten die Werbung bestimmen, die du siehst.",
        fr = "Si tu acceptes, ta façon de jouer pourra servir à choisir les pubs que tu vois.",
        es = "Si aceptas, tu forma de jugar podrá usarse para elegir los anuncios que ves.",
        po = "Se você aceitar, seu jeito de jogar poderá ser usado para escolher os anúncios que você vê.",
        ar = "إذا وافقت، فقد تُستخدم طريقة لعبك لاختيار الإعلانات التي تراها.",
        it = "Se accetti, il tuo modo di giocare potrà servire a scegliere gli annunci che vedi.",
        tu = "Kabul edersen, oyun tarzın gördüğün reklamları seçmek için kullanılabilir.",
        th = "หากคุณยอมรับ วิธีเล่นของคุณอาจถูกใช้เพื่อเลือกโฆษณาที่คุณเห็น",
        id_ = "Jika kamu setuju, caramu bermain bisa dipakai untuk memilih iklan yang kamu lihat.",
    };

    /// <summary>
    /// A promise to the player: it stays true only as long as the choice changes nothing in the
    /// game itself.
    /// </summary>
    public static readonly Locale Reassurance = new()
    {
        en = "The game is the same either way.",
        zh_simp = "无论选择哪个，游戏内容都一样。",
        zh_trad = "無論選擇哪個，遊戲內容都一樣。",
        ja = "どちらを選んでもゲームの内容は変わりません。",
        ko = "어느 쪽을 골라도 게임은 똑같아요.",
        de = "Das Spiel bleibt so oder so gleich.",
        fr = "Le jeu reste le même dans tous les cas.",
        es = "El juego es igual en ambos casos.",
        po = "O jogo é o mesmo de qualquer jeito.",
        ar = "اللعبة هي نفسها في الحالتين.",
        it = "Il gioco resta uguale in ogni caso.",
        tu = "Oyun her iki durumda da aynı.",
        th = "เกมยังเหมือนเดิมไม่ว่าจะเลือกแบบไหน",
        id_ = "Permainannya tetap sama apa pun pilihanmu.",
    };

    /// <summary>
    /// Both Chinese entries are filled although their words are equal, because In falls back from
    /// an empty entry straight to English and not to the other script.
    /// </summary>
    public static readonly Locale Decline = new()
    {
        en = "No, thanks",
        zh_simp = "不用了",
        zh_trad = "不用了",
        ja = "いいえ",
        ko = "괜찮아요",
        de = "Nein, danke",
        fr = "Non merci",
        es = "No, gracias",
        po = "Não, obrigado",
        ar = "لا، شكرًا",
        it = "No, grazie",
        tu = "Hayır, sağ ol",
        th = "ไม่ ขอบคุณ",
        id_ = "Tidak, terima kasih",
    };

    /// <summary>
    /// Worded as the player's own statement, as a button's label, so it is kept to a few words.
    /// </summary>
    public static readonly Locale Agree = new()
    {
        en = "I agree",
        zh_simp = "我同意",
        zh_trad = "我同意",
        ja = "同意する",
        ko = "동의해요",
        de = "Ich stimme zu",
        fr = "J'accepte",
        es = "Acepto",
        po = "Eu aceito",
        ar = "أوافق",
        it = "Accetto",
        tu = "Kabul ediyorum",
        th = "ยอมรับ",
        id_ = "Saya setuju",
    };

    /// <summary>The row's text in the language the player chose, or else the device's; English where it has none.</summary>
    public static string In(this Locale row)
    {
        // The player's own choice wins over the device. With no choice made and a device tag that
        // parses to Korean, Title gives "개인정보 보호". The device is read on each call and nothing is
        // cached.
        Language language = App.IsChangedLanguage
            ? App.Language
            : LanguageTag.Parse(World.Current.Settings.Device.Language);
        // The pattern rejects null and empty text alike, so a missing translation shows English
        // rather than a blank. The English entry is returned unchecked and must therefore be
        // filled in each row.
        return row.TextIn(language) is { Length: > 0 } text ? text : row.en;
    }
}
