/*
 * Checks how RecordJson writes records and lays JSON over them field by field. Overlay starts from
 * a record with its present values, changes the fields for which the text has a fitting value and
 * returns it. Without a Misfits it throws on a value that does not fit; with one it notes the
 * field's path and reads on. Further lists in Misfits tell of mended texts, repeated and unknown
 * names and damage, and its options set how strict the reading is. The records at the end are the
 * data for these tests.
 */
using System.Text.Json;

namespace Tarnwick.Tests;

public sealed class RecordJsonTests
{
    [Theory]
    [InlineData(0.1, "0.1")]
    [InlineData(-2.5, "-2.5")]
    [InlineData(1e300, "1E+300")]
    [InlineData(double.NaN, "0")]
    public void A_double_is_written_as_its_number_and_read_back(double value, string written)
    {
        var text = RecordJson.Write(new Holder<double> { m_Value = value, m_List = [value] });

        // JSON has no NaN, so it is written as 0, in the list as in the field.
        Assert.Equal($$"""{"m_Value":{{written}},"m_List":[{{written}}]}""", text);
        var read = RecordJson.Overlay(new Holder<double>(), text);
        Assert.Equal((double.IsFinite(value) ? value : 0, 1), (read.m_Value, read.m_List.Count));
    }

    [Theory]
    [InlineData(typeof(uint))]
    [InlineData(typeof(short))]
    [InlineData(typeof(decimal))]
    [InlineData(typeof(DateTime))]
    [InlineData(typeof(int?))]
    public void A_field_of_a_kind_that_a_record_cannot_hold_is_refused_by_name(Type kind)
    {
        // The holder is closed over the type at run time, as the kinds come in as data. Even int?
        // is refused, although int is allowed.
        var record = Activator.CreateInstance(typeof(Holder<>).MakeGenericType(kind))!;

        Assert.All(
            [
                () => RecordJson.Write(record),
                () => RecordJson.Overlay(record, """{"m_Value":1}"""),
                () => RecordJson.Copy(record),
            ],
            (Action use) => Assert.Contains(".m_Value", Assert.Throws<NotSupportedException>(use).Message)
        );
    }

    /// <summary>
    /// Each case gives a text, the paths expected to be refused and a text with only the values
    /// that fit. 2147483648 is one past the largest int and 1e39 is beyond a float, while 3.0
    /// passes as the int 3. An enum is taken neither by name nor with an undefined number. The
    /// paths follow the order in which the fields are declared, not the order in the text.
    /// </summary>
    [Theory]
    [InlineData("""{"m_Int":"7","m_Long":3}""", "m_Int", """{"m_Long":3}""")]
    [InlineData("""{"m_Int":2147483648,"m_Float":0.5}""", "m_Int", """{"m_Float":0.5}""")]
    [InlineData("""{"m_Int":1e12}""", "m_Int", "{}")]
    [InlineData("""{"m_Int":2.5}""", "m_Int", "{}")]
    [InlineData("""{"m_Long":1e19,"m_Int":3.0}""", "m_Long", """{"m_Int":3}""")]
    [InlineData("""{"m_Float":1e39,"m_Double":1e300}""", "m_Float", """{"m_Double":1e300}""")]
    [InlineData("""{"m_Float":"NaN"}""", "m_Float", "{}")]
    [InlineData("""{"m_Double":-1e400}""", "m_Double", "{}")]
    [InlineData("""{"m_Flag":1,"m_Text":false,"m_Kind":9}""", "m_Flag, m_Text, m_Kind", "{}")]
    [InlineData("""{"m_Inner":null,"m_Text":null,"m_Int":3}""", "m_Text, m_Inner", """{"m_Int":3}""")]
    [InlineData(
        """{"m_Kind":"Open","m_Inner":{"m_Int":{},"m_Long":7}}""",
        "m_Kind, m_Inner.m_Int",
        """{"m_Inner":{"m_Long":7}}"""
    )]
    [InlineData("""{"m_Inner":[],"m_Items":{}}""", "m_Inner, m_Items", "{}")]
    [InlineData(
        """{"m_Items":[{"m_Int":1},{"m_Int":true},5,null]}""",
        "m_Items[1].m_Int, m_Items[2], m_Items[3]",
        """{"m_Items":[{"m_Int":1},{}]}"""
    )]
    public void A_value_that_does_not_fit_leaves_its_field_as_it_is_and_is_named(
        string text,
        string misfits,
        string rest
    )
    {
        var found = new RecordJson.Misfits();
        var read = RecordJson.Overlay(new Mixed(), text, found);

        Assert.Equal(misfits, string.Join(", ", found.Fields));
        // Overlaying only the fitting values on a fresh record must give the same result. In the
        // last case item 1 stays with its default m_Int, while the 5 and the null add no items.
        Assert.Equal(RecordJson.Write(RecordJson.Overlay(new Mixed(), rest)), RecordJson.Write(read));
        Assert.Throws<JsonException>(() => RecordJson.Overlay(new Mixed(), text));
    }

    [Fact]
    public void A_reading_may_refuse_large_numbers_and_keep_a_list_with_a_misfit_in_it_whole()
    {
        var misfits = new RecordJson.Misfits(largest: 100, listsWhole: true);
        var read = RecordJson.Overlay(
            new Mixed { m_Items = [new() { m_Int = 9 }] },
            """{"m_Int":101,"m_Float":-100,"m_Items":[{"m_Int":1},{"m_Long":1000}],"m_Inner":{"m_Int":-7}}""",
            misfits
        );

        // 101 is over the limit of 100, while -100 lies just on it and is taken.
        Assert.Equal(["m_Int", "m_Items[1].m_Long"], misfits.Fields);
        // Because of one misfit the whole list keeps its old item with 9; otherwise the items from
        // the text would have replaced it.
        Assert.Equal((1, -100f, 9, -7), (read.m_Int, read.m_Float, read.m_Items.Single().m_Int, read.m_Inner.m_Int));
    }

    [Fact]
    public void Valid_json_is_read_field_by_field_whatever_it_nests_or_escapes_and_names_what_it_passes_over()
    {
        // Far deeper than the 64 levels System.Text.Json reads by default. The name it belongs to
        // is unknown, so it must be passed over without failing.
        var deep = new string('[', 10_000) + new string(']', 10_000);
        var text = $$"""
            {"m_Int":7,"old":{{deep}},"\ud800":1,"m_Text":"a\ud800","m_Inner":{"m_Int":1,"x":"\udc00"},"m_Inner":{"m_Long":2},"m_Int":8}
            """;
        var misfits = new RecordJson.Misfits();
        var read = RecordJson.Overlay(new Mixed(), text, misfits);

        // The last m_Int wins, but the second m_Inner is laid over the first, so m_Int from the
        // one and m_Long from the other both remain. Half a surrogate pair is read as U+FFFD.
        Assert.Equal((8, "a\ufffd", 1, 2L), (read.m_Int, read.m_Text, read.m_Inner.m_Int, read.m_Inner.m_Long));
        Assert.Equal(["m_Text"], misfits.Mended);
        Assert.Equal(["m_Int", "m_Inner"], misfits.Twice);
        Assert.Equal(["m_Inner.x", "old", "\ufffd"], misfits.Unknown);
        Assert.Empty(misfits.Fields.Concat(misfits.Text));
    }

    /// <summary>
    /// Bytes are counted from 1: the first object takes 11, so the second begins at byte 12. In the
    /// broken text the first item is complete and kept, while the second, cut off after its 5, is
    /// dropped. Two commas or two comments of the same kind are told of once, with the line of the
    /// first.
    /// </summary>
    [Theory]
    [InlineData("""{"m_Int":2,"m_Items":[{},],}""", 2, 1, "a comma too many at line 1")]
    [InlineData("/* c */ {\"m_Int\":2 // d\n}", 2, 0, "a comment at line 1")]
    [InlineData("""{"m_Int":2}{"m_Int":3}""", 2, 0, "more after its end at line 1, byte 12")]
    [InlineData(
        "{\n\"m_Int\":2,\"m_Items\":[{\"m_Int\":4},{\"m_Int\":5,",
        2,
        1,
        "a break at line 2, byte 44, after which nothing is read"
    )]
    public void Damage_to_the_text_costs_only_what_it_spoils_where_the_reading_goes_through_it(
        string text,
        int number,
        int items,
        string damage
    )
    {
        var misfits = new RecordJson.Misfits(throughDamage: true);
        var read = RecordJson.Overlay(new Mixed(), text, misfits);
        Assert.Equal((number, items), (read.m_Int, read.m_Items.Count));
        Assert.Equal([damage], misfits.Text);
        // ThrowsAny also accepts the subclasses of JsonException that the library's reader throws.
        Assert.ThrowsAny<JsonException>(() => RecordJson.Overlay(new Mixed(), text, new RecordJson.Misfits()));
    }

    [Fact]
    public void Records_differ_at_the_paths_of_their_values()
    {
        var before = new Mixed { m_Items = [new(), new()] };
        // These changes show up as differences only if the copy has its own inner record and
        // items; shared ones would change in both.
        var after = RecordJson.Copy(before);
        (after.m_Float, after.m_Inner.m_Long, after.m_Items[1].m_Int) = (9, 9, 9);
        Assert.Equal(["m_Float", "m_Inner.m_Long", "m_Items[1].m_Int"], RecordJson.Differences(before, after));
        after.m_Items.Add(new());
        // Lists of different length are named as a whole, not item by item.
        Assert.Equal("m_Items", RecordJson.Differences(before, after)[^1]);
    }

    /// <summary>
    /// A Misfits excuses fields that do not fit, but not a text whose root is no object or which
    /// breaks off, unless it was made to read through damage.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("7")]
    [InlineData("""{"m_Int":""")]
    public void A_text_that_is_no_record_is_refused_whole(string text)
    {
        var record = new Mixed();
        Assert.ThrowsAny<JsonException>(() => RecordJson.Overlay(record, text, new RecordJson.Misfits()));
        Assert.Equal(RecordJson.Write(new Mixed()), RecordJson.Write(record));
    }

    public enum Kind
    {
        Shut,
        Open,
    }

    public sealed class Inner
    {
        public int m_Int = 5;
        public long m_Long;
    }

    /// <summary>
    /// The simple fields start with values other than their type's default, so a field wrongly
    /// reset to zero, false or null can be told from one left alone.
    /// </summary>
    public sealed class Mixed
    {
        public int m_Int = 1;
        public long m_Long = 2;
        public float m_Float = 3;
        public double m_Double = 4;
        public bool m_Flag = true;
        public string m_Text = "a";
        public Kind m_Kind = Kind.Open;
        public Inner m_Inner = new();
        public List<Inner> m_Items = [];
    }

    public sealed class Holder<T>
    {
        public T? m_Value;
        public List<T> m_List = [];
    }
}
