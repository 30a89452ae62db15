using Quorvel.Core;

namespace Hearthline.Content;

/// <summary>
/// The consent form's words in every language of the game. The form comes before the text table is loaded, so it
/// carries them itself; a language without words here gets the English ones.
/// </summary>
internal sealed record ConsentWords(
    string Title,
    string Question,
    string Explanation,
    string Note,
    string Decline,
    string Agree
)
{
    private static readonly ConsentWords English = new(
        "Your privacy",
        "May we tailor ads to you?",
        "If you agree, how you play may be used to choose the ads that you see.",
        "The game is the same either way.",
        "No, thanks",
        "I agree"
    );

    private static readonly Dictionary<Language, ConsentWords> Translations = new()
    {
        [Language.English] = English,
        [Language.German] = new(
            "Deine Privatsphäre",
            "Dürfen wir Werbung auf dich zuschneiden?",
            "Wenn du zustimmst, kann deine Spielweise genutzt werden, um die Werbung zu wählen, die du siehst.",
            "Das Spiel bleibt so oder so gleich.",
            "Nein, danke",
            "Ja, gern"
        ),
        [Language.French] = new(
            "Ta vie privée",
            "Pouvons-nous adapter les pubs pour toi ?",
            "Si tu acceptes, ta façon de jouer pourra servir à choisir les pubs que tu vois.",
            "Le jeu reste le même dans les deux cas.",
            "Non merci",
            "J'accepte"
        ),
        [Language.Spanish] = new(
            "Tu privacidad",
            "¿Podemos adaptar los anuncios a ti?",
            "Si aceptas, tu forma de jugar podrá usarse para elegir los anuncios que ves.",
            "El juego es el mismo en ambos casos.",
            "No, gracias",
            "Acepto"
        ),
        [Language.Portuguese] = new(
            "Sua privacidade",
            "Podemos adaptar os anúncios para você?",
            "Se você concordar, seu jeito de jogar poderá ser usado para escolher os anúncios que você vê.",
            "O jogo é o mesmo de qualquer forma.",
            "Não, obrigado",
            "Concordo"
        ),
        [Language.Italian] = new(
            "La tua privacy",
            "Possiamo adattare la pubblicità a te?",
            "Se accetti, il tuo modo di giocare potrà servire a scegliere le pubblicità che vedi.",
            "Il gioco resta lo stesso in ogni caso.",
            "No, grazie",
            "Accetto"
        ),
        [Language.Turkish] = new(
            "Gizliliğin",
            "Reklamları sana göre seçebilir miyiz?",
            "Kabul edersen, oyun tarzın gördüğün reklamları seçmek için kullanılabilir.",
            "Oyun her iki durumda da aynı.",
            "Hayır",
            "Kabul"
        ),
        [Language.Indonesian] = new(
            "Privasimu",
            "Bolehkah kami menyesuaikan iklan untukmu?",
            "Jika kamu setuju, caramu bermain bisa dipakai untuk memilih iklan yang kamu lihat.",
            "Permainannya tetap sama.",
            "Tidak",
            "Setuju"
        ),
        [Language.Arabic] = new(
            "خصوصيتك",
            "هل نختار لك الإعلانات التي تناسبك؟",
            "إذا وافقت، فقد تُستخدم طريقة لعبك لاختيار الإعلانات التي تراها.",
            "اللعبة هي نفسها في الحالتين.",
            "لا، شكرًا",
            "أوافق"
        ),
        [Language.Japanese] = new(
            "プライバシー",
            "あなたに合った広告を表示してもよいですか？",
            "同意すると、遊び方が表示される広告を選ぶのに使われることがあります。",
            "どちらを選んでもゲームは同じです。",
            "いいえ",
            "同意する"
        ),
        [Language.Korean] = new(
            "개인정보",
            "맞춤 광고를 보여 드려도 될까요?",
            "동의하시면 플레이 방식이 보여 드릴 광고를 고르는 데 쓰일 수 있어요.",
            "어느 쪽이든 게임은 똑같아요.",
            "괜찮아요",
            "동의해요"
        ),
        [Language.ChineseSimplified] = new(
            "你的隐私",
            "可以为你挑选合适的广告吗？",
            "如果你同意，你的游戏方式可能会被用来挑选你看到的广告。",
            "无论怎么选，游戏都一样。",
            "不用了",
            "我同意"
        ),
        [Language.ChineseTraditional] = new(
            "你的隱私",
            "可以為你挑選合適的廣告嗎？",
            "如果你同意，你的遊戲方式可能會被用來挑選你看到的廣告。",
            "無論怎麼選，遊戲都一樣。",
            "不用了",
            "我同意"
        ),
        [Language.Thai] = new(
            "ความเป็นส่วนตัว",
            "ให้เราเลือกโฆษณาที่เหมาะกับคุณได้ไหม",
            "หากคุณยอมรับ วิธีเล่นของคุณอาจถูกใช้เพื่อเลือกโฆษณาที่คุณเห็น",
            "เกมยังเหมือนเดิมไม่ว่าจะเลือกแบบใด",
            "ไม่ ขอบคุณ",
            "ยอมรับ"
        ),
    };

    public static ConsentWords In(Language language) => Translations.GetValueOrDefault(language, English);
}
