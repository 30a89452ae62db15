/*
 * Lays out one picture, "text", on a board by fixed coordinates: Scripts fills the upper part with
 * paragraphs in two columns, and Features stacks rows of label samples below it. The two share no
 * layout state, so a change in the height of one means moving the other by hand. As the scene is
 * taken under a name, TextFitReport also lists its badly fitting labels.
 */
using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>A paragraph in each kind of script, and everything that a label can do.</summary>
public sealed class TextPage : GalleryPage
{
    /// <summary>
    /// One instance serves several labels in Features, so a change here alters them all.
    /// </summary>
    private static readonly FontMaterial Outlined = new()
    {
        OutlineWidth = 0.1f,
        OutlineColor = Board.Ink,
        Drop = 0.07f,
    };

    /// <summary>
    /// The locale picks the font of its own paragraph, whatever language the gallery runs in. Ten
    /// entries fill five rows, the last ending at 592 + 128 = 720; an eleventh would start at 736,
    /// on top of the first row of Features.
    /// </summary>
    private static readonly (string Locale, string Text)[] Paragraphs =
    [
        ("en", "Carry pizza to the counter, serve the queue and earn <color=#059800>+25%</color> more!"),
        ("de", "Erhöhe die Höchstgeschwindigkeit deiner Angestellten für 3 Minuten."),
        ("ru", "Отнесите пиццу на кассу и получите на <color=#059800>25%</color> больше!"),
        ("vi", "Mang bánh đến quầy, phục vụ khách hàng và kiếm thêm tiền thưởng!"),
        ("ar", "احمل 3 قطع بيتزا إلى زبون VIP واربح <color=#059800>+25%</color> (حتى 1.5K) خلال 02:30 دقيقة!"),
        ("th", "นำพิซซ่าไปที่เคาน์เตอร์เพื่อเสิร์ฟลูกค้าที่กำลังรอคิวและรับเงินเพิ่มขึ้น 25%"),
        ("ja", "ピザをカウンターに運んで、お客さんに直接「どうぞ」と渡しましょう。"),
        ("zh-Hans", "把披萨直接送到柜台，为排队的顾客服务，多赚25%的钱！"),
        ("ko", "피자를 카운터로 옮겨 손님에게 판매하고 25% 더 많은 돈을 버세요!"),
        ("hi", "पिज़्ज़ा काउंटर पर ले जाएँ और ग्राहकों को परोसकर 25% ज़्यादा कमाएँ!"),
    ];

    public override void Draw(Studio studio) =>
        studio.Scene(
            "text",
            root =>
            {
                var board = new Board(root, Screen.Size);
                Scripts(board);
                Features(board);
            },
            seconds: 0f
        );

    /// <summary>
    /// Makes a new image on each call, as every card is placed separately.
    /// </summary>
    private static Image Card() =>
        new()
        {
            Color = Color.Hex(0xF6DFB8),
            Box = new BoxStyle { Radius = 16f },
        };

    private static void Scripts(Board board)
    {
        // Even indexes go left and odd ones right, with a new row after every two: index 3 lands
        // at x = 16 + 352 = 368 and y = 16 + 144 = 160. The steps leave 16 between cards of 336 by
        // 128.
        foreach ((int index, (string locale, string text)) in Paragraphs.Index())
        {
            (int x, int y) = (16 + index % 2 * 352, 16 + index / 2 * 144);
            board.Put(x, y, 336, 128, Card());
            var label = new Label
            {
                Text = text,
                Font = new Font(locale),
                FontSize = 26f,
                Color = Board.Ink,
                Wrap = true,
                Align = Anchor.Left,
            };
            // Inset by 12 at the sides and 4 above and below, hence 336 - 24 = 312 and 128 - 8 =
            // 120.
            board.Put(x + 12, y + 4, 312, 120, label);
        }
    }

    private static void Features(Board board)
    {
        board.Put(
            16,
            736,
            688,
            96,
            new Label
            {
                Text = "Level up! 1,234.5K",
                FontSize = 68f,
                Material = Outlined,
            }
        );
        // Four scripts share this label and no font is set, so none of them gets a locale of its
        // own.
        board.Put(
            16,
            836,
            688,
            64,
            new Label
            {
                Text = "مستوى جديد  เลเวลอัป  레벨 업  升级",
                FontSize = 42f,
                Material = Outlined,
            }
        );
        // The sprite tags index InlineSprites, so 0 is the pizza and 1 the cola; reordering the
        // list swaps the icons.
        board.Put(
            16,
            912,
            688,
            64,
            Card(),
            new Label
            {
                Text =
                    "<sprite=0> 2   <sprite=1> 13   3<size=16>min</size>   <link=terms><color=#3FA7F5>Terms</color></link>",
                InlineSprites = [Icons.Pizza, Icons.Cola],
                FontSize = 40f,
                Color = Board.Ink,
            }
        );
        // The same text at the same size in ever narrower boxes, 16 apart. A label that shrinks
        // below 90% is reported by TextFitReport, though shrinking is what this row is meant to
        // show.
        foreach ((int x, int width) in new[] { (16, 320), (352, 208), (576, 128) })
            board.Put(
                x,
                992,
                width,
                56,
                Card(),
                new Label
                {
                    Text = "Shrinks to fit",
                    FontSize = 40f,
                    Color = Board.Ink,
                }
            );
        // Rows are 32 high, so the fourth ends at 1064 + 4 * 32 = 1192, just above the tilted
        // label at 1200; a fifth would overlap it.
        foreach ((int index, int size) in new[] { 12, 16, 20, 24 }.Index())
            board.Put(
                16,
                1064 + index * 32,
                688,
                32,
                new Label
                {
                    Text = "The quick brown fox jumps over 0123456789",
                    FontSize = size,
                    Color = Board.Ink,
                }
            );
        // Put returns the placed object, which is then turned by 4 degrees in the plane of the
        // picture.
        board
            .Put(
                16,
                1200,
                688,
                64,
                new Label
                {
                    Text = "A little askew",
                    FontSize = 40f,
                    Material = Outlined,
                }
            )
            .LocalEuler = new Vector3(0f, 0f, 4f);
    }
}
