/*
 * Pins down the small value holders: when Observable and BufferedValue report a change, and how
 * the serializable dictionary and set pass their contents to and from the lists beside them.
 */
using Quorvel.Util;

namespace Hearthline.Tests.Util;

public sealed class ValueTests
{
    [Fact]
    public void ObserversHearEveryAssignmentAndEveryRefresh()
    {
        var count = new Observable<int> { Value = 3 };
        List<string> heard = [];
        count.OnValueChanged.AddListener((before, now) => heard.Add($"a {before}>{now}"));

        count.Value = 5;
        count.Value = 5;
        // The refresh reaches the listener already there as well, which accounts for the third "a"
        // entry.
        count.OnValueChanged.AddListener((before, now) => heard.Add($"b {before}>{now}"), willRefreshImmediately: true);

        Assert.Equal(["a 3>5", "a 5>5", "a 5>5", "b 5>5"], heard);
    }

    [Fact]
    public void BufferedValueFlagsOnlyRealChanges()
    {
        var value = new BufferedValue<int>(3);
        Assert.True(value.IsChanged);
        value.Value = value.Confirm();
        Assert.False(value.IsChanged);
        value.Value = 4;
        Assert.Equal("4, True", value.ToString());
    }

    [Fact]
    public void DictionaryComesBackFromItsListsUnlessTheyDisagree()
    {
        var map = new SerializableDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        map.OnBeforeSerialize();
        map["c"] = 3;
        map.OnAfterDeserialize();
        // The lists were filled before "c" was added, and reading them back replaces the contents,
        // so "c" is gone.
        Assert.Equal([new("a", 1), new KeyValuePair<string, int>("b", 2)], map.ToList());

        // Two keys now face one value. The map is left empty when this throws, not half filled.
        map.values.RemoveAt(1);
        Assert.Throws<InvalidDataException>(map.OnAfterDeserialize);
        Assert.Empty(map);
    }

    [Fact]
    public void SetMergesWithItsList()
    {
        SerializableHashSet<char> set = ['a', 'b'];
        set.values.AddRange("bc");
        set.OnBeforeSerialize();
        set.OnAfterDeserialize();
        // The list keeps its own "b" and "c" and gains only the missing "a"; the set in turn gains
        // "c".
        Assert.Equal("bca", string.Concat(set.values));
        Assert.Equal("abc", string.Concat(set.Order()));
    }
}
