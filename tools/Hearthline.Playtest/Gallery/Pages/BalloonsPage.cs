using Hearthline.Content;
using Quorvel.Statics;

namespace Hearthline.Playtest;

/// <summary>
/// The scene's line balloons, one for each restaurant in table order as far as they go, each asking for a food and
/// for its restaurant's package, so that one picture shows each restaurant's icons side by side.
/// </summary>
public sealed class BalloonsPage : GalleryPage
{
    private const string Name = "balloons";

    // Two balloons to a row, the rows one behind the other as the view looks.
    private const int Columns = 2;
    private const float Spacing = 2.4f;
    private const float RowSpacing = 2.6f;

    public override void Draw(Studio studio) => studio.Scene(Name, Show, seconds: 0.5f);

    private static void Show(SceneObject root)
    {
        if (!Statics.DataBase.Initialized)
            Statics.Helper.LoadOrFail();
        StageData[] stages = DataBase.GetValues<StageData>(DataBase.TYPE_BY.ID);
        SceneObject people = root.AddChild(PeoplePrefabs.Managers());
        OrderBalloonManager balloons = people.GetInChildren<OrderBalloonManager>()!;
        root.Add(new Lay(balloons, stages));
        Studio.AddCamera(root, Vector3.Zero, 6f);
    }

    /// <summary>Lays the balloons out once the manager has started, for its start hides them all.</summary>
    private sealed class Lay(OrderBalloonManager balloons, StageData[] stages) : Component
    {
        protected override void OnStart() => StartRoutine(Show());

        private IEnumerator<Wait> Show()
        {
            yield return Wait.Frame;
            CustomerOrderBalloon[] lines =
            [
                .. balloons._zoneCustomerOrderBalloon.OfType<CustomerOrderBalloon>(),
                .. balloons._zoneCarOrderBalloon.OfType<CustomerOrderBalloon>(),
                .. balloons._kioskOrderBalloon.OfType<CustomerOrderBalloon>(),
                .. new[] { balloons._takeOutTableOrderBalloon }.OfType<CustomerOrderBalloon>(),
            ];
            int count = Math.Min(lines.Length, stages.Length);
            Vector3 across = Vector3.Normalize(new Vector3(1f, 0f, -1f)) * Spacing;
            Vector3 behind = Vector3.Normalize(new Vector3(-1f, 0f, -1f)) * RowSpacing;
            Vector3 first = -across * (Columns - 1) / 2f - behind * ((count + Columns - 1) / Columns - 1) / 2f;
            for (int i = 0; i < count; i++)
            {
                CustomerOrderBalloon line = lines[i];
                line.orderText.InlineSprites = balloons.StageSpriteSet(stages[i], 0);
                line.orderText.Text = "<sprite=1> 2\n<sprite=2> 3";
                line.orderTransform.Position = first + across * (i % Columns) + behind * (i / Columns);
                line.orderTransform.SetActive(true);
            }
        }
    }
}
