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

    public sealed class Holder<T>
    {
        public T? m_Value;
        public List<T> m_List = [];
    }
}
