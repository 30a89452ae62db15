namespace Quorvel.Statics;

/// <summary>A row of a design table. Its public fields are the table's columns, named like the JSON members.</summary>
public class Data
{
    public int id;
    public string key = "";

    /// <summary>Runs once per row, in file order, after the columns are filled: the place to build lookups.</summary>
    public virtual void ParseJson() { }
}
