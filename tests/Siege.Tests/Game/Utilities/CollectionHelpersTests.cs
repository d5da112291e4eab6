/*
 * Pins down how the list, array, string and collection helpers treat ordinary input and the
 * awkward cases: null, empty, mismatched lengths and equal keys. Most helpers change the caller's
 * collection in place, so the tests run a call and then inspect the same list or array. Within a
 * test, later steps often start from what earlier ones left behind, so their order matters. Only
 * the last test needs a Runtime, because it switches scene objects.
 */
using Siege.Engine;
using Siege.Game.Utilities;
using Xunit;

namespace Siege.Tests.Game.Utilities;

public sealed class CollectionHelpersTests
{
    [Fact]
    public void Set_array_values_copies_only_the_common_length()
    {
        var target = new[] { 1, 2, 3 };
        CollectionUtils.SetArrayValues(target, new[] { 7, 8, 9, 10, 11 });
        Assert.Equal(new[] { 7, 8, 9 }, target);

        var flags = new[] { false, false, false, false };
        CollectionUtils.SetArrayValues(flags, new[] { true, true });
        Assert.Equal(new[] { true, true, false, false }, flags);

        // An empty source, a null source and a null target must all be quiet no-ops, so one check
        // of the flags afterwards covers the three calls.
        CollectionUtils.SetArrayValues(flags, Array.Empty<bool>());
        CollectionUtils.SetArrayValues(flags, null);
        CollectionUtils.SetArrayValues(null, flags);
        Assert.Equal(new[] { true, true, false, false }, flags);
    }

    [Fact]
    public void Index_sort_reports_where_each_sorted_key_came_from()
    {
        // The nines show that the list's old content is ignored and overwritten with source
        // indexes.
        var list = new List<int> { 9, 9, 9, 9 };
        var keys = new List<int> { 5, 0, 5, 0 };
        ListUtils.SetIndexOrderByAscending(list, keys);
        // Equal keys don't keep their original order. Swapping the 5 at index 0 with the 0 at
        // index 1, then that 5 with the 0 at index 3, gives 1, 3, 2, 0, where a stable sort would
        // give 1, 3, 0, 2.
        Assert.Equal(new[] { 1, 3, 2, 0 }, list);
        Assert.Equal(new[] { 0, 0, 5, 5 }, keys);

        var prices = new List<int> { 300, 100, 200 };
        var order = new List<int> { 0, 0, 0 };
        ListUtils.SetIndexOrderByDescending(order, prices);
        Assert.Equal(new[] { 0, 2, 1 }, order);
        // The keys are reordered along with the indexes, so a caller who still needs the original
        // price order must sort a copy.
        Assert.Equal(new[] { 300, 200, 100 }, prices);
    }

    [Theory]
    [InlineData(new[] { 4 }, new[] { 8 })]
    [InlineData(new[] { 4, 5 }, new[] { 8 })]
    public void Index_sort_leaves_a_single_key_or_mismatched_counts_alone(int[] listValues, int[] keyValues)
    {
        var list = new List<int>(listValues);
        ListUtils.SetIndexOrderByAscending(list, new List<int>(keyValues));
        // The single-key case keeps its 4 and isn't rewritten to index 0, so a caller can't count
        // on the list holding valid indexes after such a call.
        Assert.Equal(listValues, list);
    }

    [Fact]
    public void Exchange_sorts_and_list_chores()
    {
        var values = new List<int> { 3, 1, 2 };
        ListUtils.SortDescending(values);
        Assert.Equal(new[] { 3, 2, 1 }, values);
        ListUtils.SortAscending(values);
        Assert.Equal(new[] { 1, 2, 3 }, values);

        ListUtils.AddIfNotContains(values, 2);
        ListUtils.AddIfNotContains(values, 4);
        Assert.Equal(new[] { 1, 2, 3, 4 }, values);
        var empty = new List<int>();
        ListUtils.AddDefaultIfEmpty(empty, 6);
        // The second call finds the 6 already there, so the 7 is dropped.
        ListUtils.AddDefaultIfEmpty(empty, 7);
        Assert.Equal(new[] { 6 }, empty);
        ListUtils.FillWithDefaultValue(values, 0);
        Assert.Equal(new[] { 0, 0, 0, 0 }, values);
        Assert.Equal(6, ListUtils.GetLastElement(empty));
        // An empty list yields the element type's default rather than an exception, which for
        // strings is null.
        Assert.Null(ListUtils.GetLastElement(new List<string>()));
    }

    [Theory]
    [InlineData(null, null, false)]
    [InlineData(new int[0], null, false)]
    [InlineData(new int[0], new int[0], true)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2 }, true)]
    [InlineData(new[] { 1, 2 }, new[] { 2, 1 }, false)]
    [InlineData(new[] { 1 }, new[] { 1, 1 }, false)]
    public void List_equality(int[]? first, int[]? second, bool expected) =>
        Assert.Equal(expected, ListUtils.Equals(first, second));

    [Fact]
    public void Strings_and_arrays()
    {
        // Null doesn't count as empty here, unlike string.IsNullOrEmpty, and a single space isn't
        // empty either.
        Assert.False(StringUtils.IsEmpty(null));
        Assert.True(StringUtils.IsEmpty(""));
        Assert.False(StringUtils.IsEmpty(" "));
        Assert.Equal("x", StringUtils.DefaultIfNullOrEmpty("", "x"));
        // 125.5 seconds is 2 minutes, 5 seconds and 500 milliseconds, printed as minutes, seconds
        // and milliseconds with leading zeros.
        Assert.Equal("02:05:500", StringUtils.FormatTime(125.5f));
        Assert.False(StringUtils.FileExists(Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"))));

        Assert.True(ArrayUtils.ContainsString(new[] { "Limit", "Balloon" }, "Balloon"));
        Assert.False(ArrayUtils.ContainsString(null, "Balloon"));

        int[]? grown = { 1, 2 };
        ArrayUtils.ResizeArray(ref grown, 4);
        Assert.Equal(new[] { 1, 2, 0, 0 }, grown);
        // A negative size is treated as zero, whereas Array.Resize would throw.
        ArrayUtils.ResizeArray(ref grown, -1);
        Assert.Empty(grown!);

        var destination = new[] { 1, 2 };
        // Unlike SetArrayValues, this copies nothing when the lengths differ: three values into
        // two slots leave 1, 2 in place.
        ArrayUtils.CopyValuesFrom(destination, new[] { 3, 4, 5 });
        Assert.Equal(new[] { 1, 2 }, destination);
        ArrayUtils.CopyValuesFrom(destination, new[] { 3, 4 });
        Assert.Equal(new[] { 3, 4 }, destination);
        // Both arrays have one element, so the exception comes from the element type and not from
        // a length mismatch.
        Assert.Throws<ArgumentException>(() => ArrayUtils.CopyValuesFrom(new[] { new object() }, new[] { new object() }));

        Assert.Equal(2, CollectionUtils.GetLastIndex(new[] { 1, 2, 3 }));
        // The last index of an empty array is reported as 0, not -1, so the result alone doesn't
        // prove that an element exists there.
        Assert.Equal(0, CollectionUtils.GetLastIndex(Array.Empty<int>()));
        Assert.False(CollectionUtils.IsListNotNullAndIndexValid((int[]?)null, 0));
        Assert.False(CollectionUtils.IsIndexValid(new[] { 1 }, 1));
    }

    [Fact]
    public void Set_active_for_all_switches_objects_and_component_owners()
    {
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = Path.GetTempPath() });
        var objects = new List<SceneObject> { new("a"), new("b") };
        ListUtils.SetActiveForAll(objects, false);
        Assert.All(objects, o => Assert.False(o.ActiveSelf));

        var owners = new[] { new SceneObject("c"), new SceneObject("d") };
        var transforms = owners.Select(o => o.AddComponent<Marker>()).ToList();
        ListUtils.SetActiveForAll(transforms, false);
        // The list holds components, yet it is the scene object owning each one that gets switched
        // off.
        Assert.All(owners, o => Assert.False(o.ActiveSelf));
        ListUtils.SetActiveForAll((List<SceneObject>?)null, true);
    }

    private sealed class Marker : Component;
}
