using Siege.Engine;

namespace Siege.Game.Utilities;

/// <summary>List helpers: switching objects on and off, index sorts and small list chores.</summary>
public static class ListUtils
{
    /// <summary>Sets every object's active state to <paramref name="enabled"/>, in list order; nothing for a missing or empty list.</summary>
    public static void SetActiveForAll(IReadOnlyList<SceneObject>? list, bool enabled)
    {
        if (list is null) return;
        for (var i = 0; i < list.Count; i++) list[i].SetActive(enabled);
    }

    /// <summary>Switches the scene object of every component to <paramref name="enabled"/>, in list order.</summary>
    public static void SetActiveForAll<T>(IReadOnlyList<T>? list, bool enabled) where T : Component
    {
        if (list is null) return;
        for (var i = 0; i < list.Count; i++) list[i].SceneObject.SetActive(enabled);
    }

    /// <summary>
    /// Sorts <paramref name="listOrder"/> ascending in place and fills <paramref name="list"/> so that entry k is the
    /// position the k-th sorted key had before. Equal keys come out as this exchange sort leaves them (keys 5, 0, 5, 0
    /// give 1, 3, 2, 0). Nothing happens when either list is missing, their counts differ, or there are fewer than two.
    /// </summary>
    public static void SetIndexOrderByAscending<TKey>(List<int>? list, List<TKey>? listOrder) => IndexSort(list, listOrder, ascending: true);

    /// <summary>As <see cref="SetIndexOrderByAscending{TKey}"/>, sorting descending.</summary>
    public static void SetIndexOrderByDescending<TKey>(List<int>? list, List<TKey>? listOrder) => IndexSort(list, listOrder, ascending: false);

    /// <summary>Sorts in place with the same exchange sort as the index sorts.</summary>
    public static void SortAscending<T>(List<T>? list) => ExchangeSort(list, null, ascending: true);

    public static void SortDescending<T>(List<T>? list) => ExchangeSort(list, null, ascending: false);

    /// <summary>Sets every element to <paramref name="defaultValue"/>; nothing for a missing or empty list.</summary>
    public static void FillWithDefaultValue<T>(List<T>? list, T defaultValue)
    {
        if (list is null) return;
        for (var i = 0; i < list.Count; i++) list[i] = defaultValue;
    }

    /// <summary>Appends <paramref name="valueDefault"/> to an empty list.</summary>
    public static void AddDefaultIfEmpty<T>(List<T>? list, T valueDefault)
    {
        if (list is { Count: 0 }) list.Add(valueDefault);
    }

    /// <summary>Appends <paramref name="valueDefault"/> unless the list already contains it.</summary>
    public static void AddIfNotContains<T>(List<T>? list, T valueDefault)
    {
        if (list is not null && !list.Contains(valueDefault)) list.Add(valueDefault);
    }

    /// <summary>
    /// True when both lists exist, have the same count and equal elements at every index (two empty lists are equal);
    /// false when either is missing.
    /// </summary>
    public static bool Equals<T>(IReadOnlyList<T>? firstList, IReadOnlyList<T>? secondList)
    {
        if (firstList is null || secondList is null || firstList.Count != secondList.Count) return false;
        var comparer = EqualityComparer<T>.Default;
        for (var i = 0; i < firstList.Count; i++)
            if (!comparer.Equals(firstList[i], secondList[i])) return false;
        return true;
    }

    /// <summary>The last element, or the type's default for a missing or empty list.</summary>
    public static T? GetLastElement<T>(IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[^1] : default;

    private static void IndexSort<TKey>(List<int>? list, List<TKey>? listOrder, bool ascending)
    {
        if (list is null || listOrder is null || list.Count != listOrder.Count || list.Count < 2) return;
        for (var i = 0; i < list.Count; i++) list[i] = i;
        ExchangeSort(listOrder, list, ascending);
    }

    /// <summary>For each pair i &lt; j, swaps out-of-order keys (and the same entries of <paramref name="companion"/>).</summary>
    private static void ExchangeSort<TKey>(List<TKey>? keys, List<int>? companion, bool ascending)
    {
        if (keys is null) return;
        var comparer = Comparer<TKey>.Default;
        var n = keys.Count;
        for (var i = 0; i < n - 1; i++)
        {
            for (var j = i + 1; j < n; j++)
            {
                var c = comparer.Compare(keys[i], keys[j]);
                if (ascending ? c <= 0 : c >= 0) continue;
                (keys[i], keys[j]) = (keys[j], keys[i]);
                if (companion is not null) (companion[i], companion[j]) = (companion[j], companion[i]);
            }
        }
    }
}
