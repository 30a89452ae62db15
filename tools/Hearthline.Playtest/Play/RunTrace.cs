namespace Hearthline.Playtest;

/// <summary>
/// Follows a play run so that two runs of one plan and seed can be told apart, and a failure found again. After each
/// frame it folds the player's place, the purse, the stage and the guide's step into the record's fingerprint, so two
/// runs that went the same way end with the same one. Given a writer, it also writes a line each time the autoplayer
/// turns to something else: where two runs part shows in a diff of their lines.
/// </summary>
public sealed class RunTrace(PlayRecord record, GameState game, TextWriter? lines)
{
    /// <summary>The fingerprint of a run that has played no frame yet.</summary>
    public const ulong Empty = 14695981039346656037UL;

    private const ulong Prime = 1099511628211UL;

    private string? _doing;

    /// <summary>Looks at the game after a frame; <paramref name="now"/> is the run's game time.</summary>
    public void Note(float now, Autoplayer player)
    {
        if (!game.IsPlaying || game.Player is not { } body)
            return;
        Vector3 at = body.Owner.Position;
        ulong print = record.Fingerprint;
        print = Fold(print, game.StageId);
        print = Fold(print, game.GuideStep);
        print = Fold(print, game.Money);
        print = Fold(print, BitConverter.SingleToInt32Bits(at.X));
        record.Fingerprint = Fold(print, BitConverter.SingleToInt32Bits(at.Z));
        if (lines is null)
            return;
        string doing = player.Doing;
        if (doing == _doing)
            return;
        _doing = doing;
        lines.WriteLine(
            FormattableString.Invariant(
                $"{now:0.000} s, stage {game.StageId}, guide step {game.GuideStep}, {game.Money} money, at ({at.X:0.000}, {at.Z:0.000}): {doing}"
            )
        );
    }

    /// <summary>Folds four bytes into a fingerprint, a byte at a time (FNV-1a).</summary>
    private static ulong Fold(ulong print, int value)
    {
        for (int shift = 0; shift < 32; shift += 8)
            print = (print ^ (byte)(value >> shift)) * Prime;
        return print;
    }
}
