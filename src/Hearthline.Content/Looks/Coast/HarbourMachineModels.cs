using static Hearthline.Content.HarbourColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The harbour shop's sandwich board on the machines' common footprint: a chilled cabinet at the back with its
/// glass-fronted trays of fillings, a chopping board and a long loaf in front. It reads by the row of filling trays
/// under a sneeze guard and the bread knife; it gains trays and a striped awning with each grade.
/// </summary>
public static class HarbourMachineModels
{
    private const float Deck = Joinery.WorktopHeight;
    private const float BodyDepth = 1.74f;
    private const float BodyZ = (MachineModels.Depth - BodyDepth) / 2;

    private static readonly Color[] Fillings = [Lettuce, Ham, Cheese, Tomato, Color.Hex(0xF4E2B0)];

    public static readonly Func<StationLook, Model> SandwichBoard = Model.Family<StationLook>(
        (s, look) =>
        {
            s.Cabinet(look, MachineModels.Width, BodyDepth).At(0, 0, BodyZ);
            s.Stand(look, 1.6f, 0.84f, MachineModels.StockPlace.Y).At(MachineModels.StockPlace.WithY(0));
            // The trays of fillings in a chilled well at the back, more of them each grade.
            int trays = 3 + look.Grade;
            float width = 1.5f / trays;
            Shape well = s.Group().At(0, Deck, BodyZ + 0.4f);
            well.Box(1.64f, 0.12f, 0.6f, Steel, bevel: 0.02f).On(0, 0, 0);
            for (int i = 0; i < trays; i++)
            {
                float x = -0.75f + width * (i + 0.5f);
                well.Box(width - 0.04f, 0.03f, 0.5f, Fillings[i % Fillings.Length], bevel: 0.01f).On(x, 0.1f, 0);
            }
            // The sneeze guard: a glass pane on two posts.
            well.Box(0.04f, 0.5f, 0.04f, Steel.Lighter(0.2f), bevel: 0).On(0.8f, 0.12f, -0.3f).MirrorX();
            well.Box(1.64f, 0.02f, 0.42f, Glass, bevel: 0).Turn(-35, 0, 0).At(0, 0.62f, -0.22f).Glow(0.1f);
            // The chopping board with a loaf half cut and the bread knife.
            Shape board = s.Group().At(-0.15f, Deck, BodyZ - 0.32f);
            board.Box(1.0f, 0.05f, 0.5f, LightWood, bevel: 0.02f).On(0, 0, 0);
            board.RoundBox(0.7f, 0.12f, 0.16f, 0.06f, Loaf).On(-0.05f, 0.05f, 0).FadeTo(Loaf.Darker(0.1f));
            board.Box(0.06f, 0.02f, 0.5f, Steel.Lighter(0.2f), bevel: 0).At(0.42f, 0.08f, 0).Turn(0, 20, 0);
            board.Box(0.05f, 0.04f, 0.14f, HarbourNavy, bevel: 0.01f).At(0.5f, 0.09f, -0.24f).Turn(0, 20, 0);
            // A striped awning over the board from the first grade, a brass bell from the second.
            if (look.Grade > 0)
            {
                Shape awning = s.Group().At(0, Deck + 1.35f, BodyZ + 0.1f);
                awning.Box(1.8f, 0.05f, 0.9f, White, bevel: 0).Turn(-14, 0, 0);
                awning
                    .Box(0.3f, 0.055f, 0.91f, look.Main, bevel: 0)
                    .Turn(-14, 0, 0)
                    .At(-0.6f, 0, 0)
                    .Repeat(3, 0.6f, 0, 0);
                awning.Box(0.05f, 1.35f, 0.05f, look.Frame, bevel: 0).On(0.86f, -1.35f, 0.42f).MirrorX();
                s.Ornament(look).Scale(look.IsSpecial ? 1.3f : 1f).At(0.72f, Deck + 0.1f, BodyZ - 0.35f);
            }
            else
                s.Box(1.7f, 0.5f, 0.08f, SignalRed, bevel: 0.02f).On(0, Deck + 0.12f, BodyZ + 0.8f);
            if (look.Grade > 1)
            {
                s.Sphere(0.1f, Gold, 8).Scale(1, 0.8f, 1).At(-0.8f, Deck + 0.35f, BodyZ + 0.6f);
                s.Lantern(look, 0.6f).At(0.8f, Deck + 0.7f, BodyZ + 0.75f);
            }
        }
    );
}
