/*
 * Draws one picture whose size follows from the number of icons, so a new icon needs no change
 * here. Draw works out the size and hands Fill a board of it; Fill then gives each icon a cell by
 * its index.
 */
using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>Every icon: large, as small as it is ever shown, and disabled.</summary>
public sealed class IconsPage : GalleryPage
{
    private const int Columns = 12;
    private const int CellWidth = 144;
    /// <summary>
    /// A cell holds the large icon up to x 104, the small ones from 106 to 138 and the name from y
    /// 106 to 148, so a larger part needs a larger cell.
    /// </summary>
    private const int CellHeight = 150;

    // A long name breaks at a hyphen onto a second line, rather than shrinking to a size that is hard to read.
    private const int NameHeight = 42;

    private static readonly Color Backing = Color.Hex(0xEFD0A0);

    public override void Draw(Studio studio)
    {
        // Rounds the rows up, so a part-filled last row still gets its height: 13 icons make (13 +
        // 11) / 12 = 2 rows, 300 high.
        var size = new Vector2(Columns * CellWidth, (Icons.All.Count + Columns - 1) / Columns * CellHeight);
        studio.Scene("icons", root => Fill(new Board(root, size)), seconds: 0f, (int)size.X, (int)size.Y);
    }

    private static void Fill(Board board)
    {
        foreach ((int index, Sprite icon) in Icons.All.Index())
        {
            (int x, int y) = (index % Columns * CellWidth, index / Columns * CellHeight);
            board.Put(
                x + 4,
                y + 6,
                100,
                100,
                new Image
                {
                    Color = Backing,
                    Box = new BoxStyle { Radius = 16f },
                },
                new Image { Sprite = icon }
            );
            board.Put(x + 106, y + 20, 32, 32, new Image { Sprite = icon });
            board.Put(x + 106, y + 60, 32, 32, new Image { Sprite = new GreySprite(icon.Name) });
            board.Put(
                x,
                y + 106,
                CellWidth,
                NameHeight,
                new Label
                {
                    Text = icon.Name,
                    FontSize = 16f,
                    Color = Board.Ink,
                    Wrap = true,
                    Align = Anchor.Top,
                }
            );
        }
    }
}
