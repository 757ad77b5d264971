/*
 * Checks the collections that announce their changes, and how they and the serializable dictionary
 * are stored as JSON. CountChanges runs a series of steps on one collection and gives the
 * announcements per step, so a number in an expected list belongs to the step at the same
 * position.
 */
namespace Slingpop.Tests;

public class ObservableCollectionTests
{
    [Fact]
    public void A_list_announces_its_changes_and_those_of_the_items_that_it_still_holds()
    {
        ScientificFloat kept = 1, removed = 2;
        var list = new ObservableList<ScientificFloat>([kept]);
        // Items are found by value: after its power has risen, removed equals new(2, 1) and is
        // taken out. From then on its changes go unheard, as do those of kept after Clear, while
        // clearing an empty list still announces.
        var changes = CountChanges(list,
            () => list.Add(removed), () => removed.Power++, () => list.Remove(new(2, 1)), () => list.Remove(7),
            () => removed.Power++, () => kept.Power++, list.Clear, () => kept.Power++, list.Clear);

        Assert.Equal([1, 1, 1, 0, 0, 1, 1, 0, 1], changes);
    }

    [Fact]
    public void A_dictionary_announces_every_write_but_no_refused_one()
    {
        ScientificFloat value = 1;
        var dict = new ObservableDict<int, ScientificFloat>();
        // Writing the same object to its key again announces once, and its next change is also
        // heard once, so the second write must not leave two subscriptions.
        var changes = CountChanges(dict,
            () => dict.Add(1, value), () => Assert.Throws<ArgumentException>(() => dict.Add(1, 2)), () => dict[1] = value,
            () => value.Power++, () => Assert.Single(dict.ToArray()), () => dict.Remove(2), () => dict.Remove(1),
            () => value.Power++, dict.Clear);

        Assert.Equal([1, 0, 1, 1, 0, 0, 1, 0, 1], changes);
    }

    [Fact]
    public void Each_collection_keeps_its_stored_form()
    {
        RoundTrip(new ObservableList<string> { "a", "b" }, """{"_list":["a","b"]}""");
        RoundTrip(new ObservableDict<int, bool> { [4] = false, [1] = true }, """{"_keys":[4,1],"_values":[false,true]}""");
        RoundTrip(new ObservableDict<int, bool>(), """{"_keys":[],"_values":[]}""");
        // A ScientificFloat is stored as prefix and power of ten: 1500 is 1.5 with power 3.
        RoundTrip(
            new SerializableDictionary<string, ScientificFloat> { ["a"] = 1500 },
            """{"m_keys":["a"],"m_values":[{"_prefix":1.5,"_power":3}]}""");

        static void RoundTrip<T>(T collection, string json) where T : notnull
        {
            Assert.Equal(json, Json.Write(collection));
            // Reading and writing again must give the same text, which also pins the key order 4,
            // 1 as inserted.
            Assert.Equal(json, Json.Write(Json.Read<T>(json)));
        }
    }

    [Fact]
    public void Uneven_arrays_are_read_by_each_dictionarys_own_rule()
    {
        // The observable dictionary fills a missing value with the default, here 0. The
        // serializable one comes out empty when the lengths differ or an array is missing; of a
        // repeated key it keeps the last value at the first position, hence 3, 2.
        Assert.Equal([5, 0], Json.Read<ObservableDict<int, int>>("""{"_keys":[1,2],"_values":[5]}""").Values);
        Assert.Empty(Json.Read<SerializableDictionary<int, int>>("""{"m_keys":[1,2],"m_values":[5]}"""));
        Assert.Empty(Json.Read<SerializableDictionary<int, int>>("""{"m_keys":[1]}"""));
        Assert.Equal([3, 2], Json.Read<SerializableDictionary<int, int>>("""{"m_keys":[1,2,1],"m_values":[1,2,3]}""").Values);
    }

    static int[] CountChanges(ObservableCollectionBase collection, params Action[] steps)
    {
        var count = 0;
        collection.Changed += () => count++;
        // ConvertAll runs the steps at once and in order, which matters because each builds on the
        // state left by the one before. The count restarts per step under a single subscription.
        return Array.ConvertAll(steps, step =>
        {
            count = 0;
            step();
            return count;
        });
    }
}
