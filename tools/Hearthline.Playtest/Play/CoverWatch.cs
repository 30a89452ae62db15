namespace Hearthline.Playtest;

/// <summary>
/// What the HUD hides from the player: a pay zone's price, a station or a "Max" badge that stays under a HUD tile, as
/// the camera follows the player about the floor, for longer than a glance. A run that takes pictures reports each
/// such thing once, with the tile and the longest time it stayed under it.
/// </summary>
public sealed class CoverWatch
{
    /// <summary>How often the screen is looked at, in game seconds.</summary>
    private const float LookSeconds = 0.25f;

    /// <summary>How long something may stay under a tile before it counts, in game seconds.</summary>
    public const float GlanceSeconds = 3f;

    // The HUD's pieces that stand over the world: the star gauge, the purses (the jewels' place too, before the first
    // jewel shows its pill) and each tile of the side columns.
    private static readonly string[] Pills = ["Star gauge", "Money", "Jewels"];
    private static readonly string[] Columns = ["Left buttons", "Right buttons"];

    private readonly Dictionary<string, float> _under = [];
    private readonly Dictionary<string, (float Seconds, string Tile, Vector3 Player, Vector2 Seen)> _longest = [];
    private readonly List<(string Name, Rect Rect)> _tiles = [];
    private float _sinceLook;

    public void Note(World world, GameState game, float frameSeconds)
    {
        _sinceLook += frameSeconds;
        if (_sinceLook < LookSeconds)
            return;
        float step = _sinceLook;
        _sinceLook = 0f;
        if (!game.IsPlaying || Camera.Main is not { } camera || Singletons.uiManager is { OpenPopupCount: > 0 })
        {
            _under.Clear();
            return;
        }
        GatherTiles();
        var seen = new HashSet<string>();
        foreach ((string thing, Vector3 at) in Things(world, game.StageId))
        {
            Vector2 point = camera.WorldToScreen(at).XY;
            if (_tiles.FirstOrDefault(tile => tile.Rect.Contains(point)) is not (string tileName, _))
                continue;
            seen.Add(thing);
            float seconds = _under[thing] = _under.GetValueOrDefault(thing) + step;
            if (seconds > _longest.GetValueOrDefault(thing).Seconds)
                _longest[thing] = (seconds, tileName, game.Player?.Owner.Position ?? default, point);
        }
        foreach (string gone in _under.Keys.Where(thing => !seen.Contains(thing)).ToList())
            _under.Remove(gone);
    }

    /// <summary>Each thing that stayed under a tile for longer than a glance, with the tile and the time.</summary>
    public IEnumerable<string> Findings =>
        _longest
            .Where(entry => entry.Value.Seconds > GlanceSeconds)
            .OrderByDescending(entry => entry.Value.Seconds)
            .Select(entry =>
                FormattableString.Invariant(
                    $"Under the HUD: {entry.Key} under the {entry.Value.Tile} for {entry.Value.Seconds:0.0} s, at pixel ({entry.Value.Seen.X:0}, {entry.Value.Seen.Y:0}) with the player at ({entry.Value.Player.X:0.0}, {entry.Value.Player.Z:0.0})"
                )
            );

    private void GatherTiles()
    {
        _tiles.Clear();
        if (Singletons.uiManager?.Owner is { } hud)
            Gather(hud);
    }

    private void Gather(SceneObject node)
    {
        if (!node.ActiveInHierarchy)
            return;
        if (node is RectObject rect && Pills.Contains(rect.Name))
        {
            _tiles.Add((rect.Name, rect.ScreenRect));
            return;
        }
        bool isColumn = Columns.Contains(node.Name);
        foreach (SceneObject child in node.Children)
        {
            if (isColumn && child is RectObject { ActiveInHierarchy: true } tile)
                _tiles.Add((tile.Name, tile.ScreenRect));
            else
                Gather(child);
        }
    }

    /// <summary>
    /// The prices of the shown pay zones, the middles of the built stations and the shown "Max" badges, by a name that
    /// tells them apart.
    /// </summary>
    private static IEnumerable<(string Thing, Vector3 At)> Things(World world, int stage)
    {
        foreach (PayArea zone in world.Graph.FindAll<PayArea>())
        {
            if (zone.priceText is { Owner.ActiveInHierarchy: true } price)
                yield return (Named(stage, "price of", zone.Owner), price.Owner.Position);
        }
        foreach (Node node in world.Graph.FindAll<Node>())
        {
            if (node.Station?.Owner is { ActiveInHierarchy: true } station)
                yield return (Named(stage, "station", node.Owner), station.Position);
        }
        foreach (MakesWayForGuideArrow badge in world.Graph.FindAll<MakesWayForGuideArrow>())
        {
            if (badge.Owner is { ActiveInHierarchy: true, Parent: { } station } sign)
                yield return (Named(stage, "Max over", station), sign.Position);
        }
    }

    private static string Named(int stage, string what, SceneObject owner)
    {
        Vector3 at = owner.Position;
        string slot = owner.Parent?.Name is { } parent ? $"{parent}/{owner.Name}" : owner.Name;
        return FormattableString.Invariant($"stage {stage}: the {what} {slot} at ({at.X:0.0}, {at.Z:0.0})");
    }
}
