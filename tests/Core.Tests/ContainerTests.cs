/*
 * Exercises the pooled lists, the object pool, the bindable value and the map classes on their
 * edge cases: double disposal, repeated values, absent keys and clashing pairs. Pools are shared
 * through static members, so the fresh host that the base class gives each test matters here.
 */
namespace CatnapInn.Core.Tests;

public sealed class ContainerTests : CoreTest
{
    /// <summary>
    /// If the second Dispose pooled the list again, two later calls to Create would hand out the
    /// same object. After reuse the list counts as live, so the last Dispose does pool it.
    /// </summary>
    [Fact]
    public void A_pooled_list_comes_back_empty_and_only_once_however_often_it_is_disposed()
    {
        var list = ListComponent<int>.Create();
        list.List.Add(1);
        list.Dispose();
        list.Dispose();

        Assert.Same(list, ListComponent<int>.Create());
        Assert.Empty(list.List);
        Assert.NotSame(list, ListComponent<int>.Create());

        list.Dispose();
        Assert.Same(list, ListComponent<int>.Create());
    }

    [Fact]
    public void Disposal_reaches_the_elements_of_an_owning_list_and_the_objects_in_the_pool()
    {
        var (element, pooled) = (Root.AddChild<Entity>(), Root.AddChild<Entity>());
        // Leaving the using block disposes the list, and with it the element it holds.
        using (var list = ListComponentDisposeChildren<Entity>.Create()) list.List.Add(element);
        CObjectPool.Instance.Recycle(pooled);

        CObjectPool.Instance.Dispose();

        Assert.True(element.IsDisposed && pooled.IsDisposed);
        Assert.NotSame(pooled, CObjectPool.Instance.Fetch<Entity>());
    }

    /// <summary>
    /// Setting 0 over the initial 0 and 5 over 5 stays silent. The handler reads the property
    /// itself, so "5=5" shows the new value was stored before the call.
    /// </summary>
    [Fact]
    public void A_bindable_value_notifies_only_of_changes_and_is_stored_first()
    {
        var coins = new BindableProperty<int>();
        coins.onValueChanged += value => Notes.Add($"{value}={coins.value}");

        foreach (var value in new[] { 0, 5, 5, 0 }) coins.value = value;

        Expect("5=5", "0=0");
    }

    /// <summary>
    /// Key 5 holds 1, 2, 1; removing 1 takes the first and leaves 2, 1. For an absent key this map
    /// gives an empty array or the default value, while UnOrderMultiMap gives null.
    /// </summary>
    [Fact]
    public void A_multimap_sorts_its_keys_keeps_duplicates_and_drops_a_key_with_its_last_element()
    {
        var map = new MultiMap<int, int> { { 5, 1 }, { 5, 2 }, { 5, 1 }, { 3, 9 } };
        Assert.Equal([3, 5], map.Keys);

        Assert.True(map.Remove(5, 1));
        Assert.False(map.Remove(5, 7));
        Assert.True(map.Remove(3, 9));

        Assert.Equal([2, 1], map.GetAll(5));
        Assert.Equal([5], map.Keys);
        Assert.Equal((2, 0), (map.GetOne(5), map.GetOne(3)));
        Assert.Empty(map[3]);
        Assert.Null(new UnOrderMultiMap<int, int>()[3]);
    }

    /// <summary>
    /// Only a:1, a:2 and b:1 count: the repeated pair is ignored and 'c' goes with its last
    /// element. The set returned for 'd' is not stored, so adding to it changes nothing.
    /// </summary>
    [Fact]
    public void A_map_of_sets_counts_elements_and_stores_nothing_for_a_lookup()
    {
        var map = new UnOrderMultiMapSet<char, int>();
        foreach (var (key, element) in new[] { ('a', 1), ('a', 2), ('a', 2), ('b', 1), ('c', 1) }) map.Add(key, element);
        map.Remove('c', 1);
        map['d'].Add(1);

        Assert.Equal(3, map.Count);
        Assert.Equal("ab", string.Concat(map.GetDictionary().Keys.Order()));
    }

    /// <summary>
    /// Pairs whose key or value is already taken, or whose value is null, are ignored, so 3, "z"
    /// and 4 leave no trace. Contains(1, "y") holds although 1 maps to "x", because key and value
    /// are looked up separately.
    /// </summary>
    [Fact]
    public void A_double_map_stays_one_to_one_in_both_directions()
    {
        var map = new DoubleMap<int, string>();
        foreach (var (key, value) in new[] { (1, "x"), (2, "y"), (3, "x"), (1, "z"), (4, null) }) map.Add(key, value);

        Assert.Equal([1, 2], map.Keys);
        Assert.Equal(["x", "y"], map.Values);
        Assert.Equal(("y", 1), (map.GetValueByKey(2), map.GetKeyByValue("x")));
        Assert.True(map.Contains(1, "y"));

        map.RemoveByKey(1);
        map.RemoveByValue("y");
        Assert.Equal((0, 0), (map.Keys.Count, map.Values.Count));
    }
}
