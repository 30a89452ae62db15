/*
 * Raises one straight wall as layers that SiteLayers shows or hides as rooms open and close. AddTo
 * checks the wall's direction, then adds a tall layer if planned, a low layer cut at the doorways,
 * and a filler for each doorway that waits on a room. AddStretch builds the pieces of every layer,
 * and Decorate hangs props on the tall one.
 */
namespace Hearthline.Content;

/// <summary>Builds every state of one wall: tall, knee high, and with each doorway open or walled up.</summary>
internal sealed class SiteWall(WallPlan plan, WallFinish finish)
{
    private readonly bool _runsAlongX = plan.From.Z == plan.To.Z;

    private float Start => MathF.Min(Along(plan.From), Along(plan.To));
    private float End => MathF.Max(Along(plan.From), Along(plan.To));

    public void AddTo(SiteLayers layers)
    {
        // The two tests agree when the ends coincide (both true) or the wall is diagonal (both
        // false), so either plan is refused.
        if (_runsAlongX == (plan.From.X == plan.To.X))
            throw new InvalidDataException($"The wall from {plan.From} to {plan.To} must run along X or Z.");

        Func<bool> stands = plan.With is [] ? () => true : layers.AnyOpen(plan.With);
        // A tall wall with no LowWith rooms asks about an empty set, which is never open, so it
        // stays tall.
        Func<bool> isLow = plan.Tall ? layers.AnyOpen(plan.LowWith) : () => true;
        if (plan.Tall)
            Decorate(AddStretch(layers.Add("Tall wall", () => stands() && !isLow()), Start, End, isTall: true));

        SceneObject low = layers.Add("Low wall", () => stands() && isLow());
        float from = Start;
        foreach (DoorwayPlan doorway in plan.Doorways)
        {
            if (doorway.From > from)
                AddStretch(low, from, doorway.From);
            // The next stretch starts where this gap ends, which is why doorways must come in
            // rising order.
            from = doorway.To;
            if (doorway.With is null)
                continue;
            Func<bool> isOpen = layers.AnyOpen(doorway.With);
            AddStretch(layers.Add("Closed doorway", () => stands() && isLow() && !isOpen()), doorway.From, doorway.To);
        }
        if (from < End)
            AddStretch(low, from, End);
    }

    private float Along(Place place) => _runsAlongX ? place.X : place.Z;

    /// <summary>Either way it runs, the stretch's front is the side that the camera sees.</summary>
    private SceneObject AddStretch(SceneObject layer, float from, float to, bool isTall = false)
    {
        float middle = (from + to) / 2f;
        Place place = _runsAlongX ? new Place(middle, plan.From.Z) : new Place(plan.From.X, middle, 90f);
        SceneObject stretch = layer.AddModel(
            WallModels.Stretch((finish, to - from, isTall)),
            place.Position,
            place.Yaw
        );
        stretch.Add(new NavObstacle { Size = new Vector3(to - from + WallModels.Thickness, 1f, WallModels.Thickness) });
        return stretch;
    }

    private void Decorate(SceneObject stretch)
    {
        foreach ((int index, string entry) in plan.Decor.Index())
        {
            string[] words = entry.Split(':', 2);
            Model model = SceneryCatalog.Find(words[0]).Model(finish.Accent, words.ElementAtOrDefault(1) ?? "");
            // Each prop sits mid-share, measured from the wall's middle: three on a wall 6 long
            // stand at -2, 0 and 2.
            float x = (End - Start) * ((index + 0.5f) / plan.Decor.Length - 0.5f);
            stretch.AddModel(model, new Vector3(x, 0f, -WallModels.Thickness / 2f));
        }
    }
}
