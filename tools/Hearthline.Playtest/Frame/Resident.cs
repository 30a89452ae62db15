namespace Hearthline.Playtest;

/// <summary>How much of the machine's memory the tool's process holds, the game it plays included.</summary>
public static class Resident
{
    private const double BytesInAMegabyte = 1024 * 1024;

    public static double Megabytes => Environment.WorkingSet / BytesInAMegabyte;
}
