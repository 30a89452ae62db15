using System.Globalization;

namespace Hearthline.Playtest;

/// <summary>Where a play run ends: a guide step of the first restaurant, a stage done, or every stage done.</summary>
public sealed record Goal(Goal.Kind Aim, int Number)
{
    public enum Kind
    {
        GuideStep,
        Stage,
        AllStages,
    }

    public const string Help = "guide:N, stage:ID or all";

    public static Goal? Parse(string text)
    {
        if (text == "all")
            return new Goal(Kind.AllStages, 0);
        string[] parts = text.Split(':');
        if (parts is not [var kind, var number] || !int.TryParse(number, CultureInfo.InvariantCulture, out int value))
            return null;
        return kind switch
        {
            "guide" when value is >= 0 and <= (int)GuideIndex.Clean_Toilet + 1 => new Goal(Kind.GuideStep, value),
            "stage" when value >= 0 => new Goal(Kind.Stage, value),
            _ => null,
        };
    }

    /// <summary>Whether the game as it stands has got there.</summary>
    public bool IsReached(GameState game) =>
        Aim switch
        {
            Kind.GuideStep => game.StageId == 0 && game.GuideStep >= Number,
            Kind.Stage => game.StageId == Number && game.IsStageDone,
            _ => Destination.IsAllDone(game),
        };

    /// <summary>The current stage is done, and the goal lies in another.</summary>
    public bool IsBeyond(GameState game) => Destination.Next(this, game) is not null;

    public override string ToString() =>
        Aim switch
        {
            Kind.GuideStep => $"guide:{Number}",
            Kind.Stage => $"stage:{Number}",
            _ => "all",
        };
}
