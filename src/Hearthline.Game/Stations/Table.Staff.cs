namespace Hearthline;

// What the hired staff and the cleaning robot need of a dining table.
public partial class Table
{
    /// <summary>The worker that reserved the table to clean it.</summary>
    public Worker? workerTarget { get; set; }

    /// <summary>The robot that claimed the table; its claim wins over a worker's.</summary>
    public Cleaner? cleanerTarget { get; set; }
}
