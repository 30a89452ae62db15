/*
 * Moves values between a record and the store, one object per field, behind ISavedField.
 * StageField and ZoneField combine a StoredForm, which knows the text or number kept, with keys
 * from StageKeys; SplitField is built from one of each and reconciles them through a ZoneMerge.
 * The objects hold no record, so the same ones serve any record and stage passed in.
 */
namespace Hearthline;

/// <summary>Points at one field of a record.</summary>
internal delegate ref T FieldOf<T>(InstanceSaveData record);

/// <summary>How one field of the record is saved, loaded, cleared and deleted.</summary>
internal interface ISavedField
{
    IEnumerable<string> KeysIn(StageKeys keys);
    void Save(InstanceSaveData record, StageKeys keys);
    void Load(InstanceSaveData record, StageKeys keys);
    void Clear(InstanceSaveData record);
}

/// <summary>A value that a stage has once.</summary>
internal sealed class StageField<T>(string name, StoredForm<T> form, FieldOf<T> value) : ISavedField
{
    public IEnumerable<string> KeysIn(StageKeys keys) => [keys.OfStage(name)];

    public void Save(InstanceSaveData record, StageKeys keys) => form.Write(keys.OfStage(name), value(record));

    /// <summary>
    /// The value in memory goes in as the fallback or as the collection to refill: an int of 4
    /// stays 4 if its key is missing.
    /// </summary>
    public void Load(InstanceSaveData record, StageKeys keys) =>
        value(record) = form.Read(keys.OfStage(name), value(record));

    public void Clear(InstanceSaveData record) => value(record) = form.Reset(value(record));
}

/// <summary>A value that each of the two zones has.</summary>
internal sealed class ZoneField<T>(string name, StoredForm<T> form, Func<InstanceSaveData, T[]> zones) : ISavedField
{
    private const int ZoneCount = (int)Zone.Total;

    public IEnumerable<string> KeysIn(StageKeys keys) =>
        Enumerable.Range(0, ZoneCount).Select(zone => keys.OfZone(zone, name));

    public void Save(InstanceSaveData record, StageKeys keys) => Write(zones(record)[0], zones(record)[1], keys);

    /// <summary>
    /// Takes the values as arguments so that SplitField can store a merged first zone that the
    /// record itself does not hold.
    /// </summary>
    public void Write(T first, T second, StageKeys keys)
    {
        form.Write(keys.OfZone(0, name), first);
        form.Write(keys.OfZone(1, name), second);
    }

    public void Load(InstanceSaveData record, StageKeys keys)
    {
        var values = zones(record);
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            values[zone] = form.Read(keys.OfZone(zone, name), values[zone]);
        }
    }

    public void Clear(InstanceSaveData record)
    {
        // The ref writes each reset value back into the array, which numbers need; collections are
        // emptied in place.
        foreach (ref var value in zones(record).AsSpan())
        {
            value = form.Reset(value);
        }
    }
}

/// <summary>A zone value that stages had only once before there were zones. The old value bounds zone 0.</summary>
internal sealed class SplitField<T>(
    string name,
    StoredForm<T> form,
    ZoneMerge<T> merge,
    FieldOf<T> legacy,
    Func<InstanceSaveData, T[]> zones,
    StoredForm<T>? zoneForm = null
) : ISavedField
{
    private readonly StageField<T> _legacy = new(name, form, legacy);
    private readonly ZoneField<T> _zones = new(name, zoneForm ?? form, zones);

    public IEnumerable<string> KeysIn(StageKeys keys) => [.. _legacy.KeysIn(keys), .. _zones.KeysIn(keys)];

    public void Save(InstanceSaveData record, StageKeys keys)
    {
        var values = zones(record);
        var first = merge.OnSave(values[0], legacy(record));
        // Otherwise the merged value reaches only the store, and the record keeps its own zone 0.
        if (merge.SaveChangesRecord)
        {
            values[0] = first;
        }

        _legacy.Save(record, keys);
        _zones.Write(first, values[1], keys);
    }

    public void Load(InstanceSaveData record, StageKeys keys)
    {
        _legacy.Load(record, keys);
        _zones.Load(record, keys);
        // Must follow both loads, since the merge compares the two loaded values; zone 1 stays as
        // read.
        zones(record)[0] = merge.OnLoad(zones(record)[0], legacy(record));
    }

    public void Clear(InstanceSaveData record)
    {
        _legacy.Clear(record);
        _zones.Clear(record);
    }
}
