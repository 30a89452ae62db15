namespace Hearthline;

/// <summary>Dots that count up over a customer who is making up its mind at a kiosk.</summary>
public sealed class KioskBalloon : Component
{
    private const float DotSeconds = 0.3f;
    private const int MostDots = 3;

    public required Label TMP_talk { get; init; }

    protected override void OnEnable()
    {
        TMP_talk.Text = "";
        StartRoutine(nameof(Ordering), Ordering());
    }

    private IEnumerator<Wait> Ordering()
    {
        while (true)
        {
            string dots = TMP_talk.Text;
            TMP_talk.Text = dots.Length >= MostDots ? "." : dots + ".";
            yield return Yielders.WaitForSeconds(DotSeconds);
        }
    }
}
