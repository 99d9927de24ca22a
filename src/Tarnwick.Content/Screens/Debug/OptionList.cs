/*
 * Turns an object's public members into rows of controls by reflection. Categories collects those
 * with an OptionAttribute and groups them by heading; OptionRows then makes a button for each
 * method and a PropertyRow for each property. The controls read and write the owner's property
 * directly and keep no copy of the value. Numbers, whether typed or stepped, pass through
 * WriteNumber, which holds them to the option's range.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tarnwick.Content;

/// <summary>Makes a row of controls for each member of an object that has an <see cref="OptionAttribute"/>.</summary>
public static class OptionList
{
    private const float Width = 904;

    private static readonly TextStyle Name = TextStyles.Note.Sized(36).Aligned(Align.Left);

    /// <summary>
    /// False sorts before true, so properties come before methods, and the metadata token orders
    /// each kind. Categories appear in the order of their first member. The query is lazy and
    /// reflects anew each time it is enumerated.
    /// </summary>
    public static IEnumerable<Category> Categories(object options) =>
        from member in options.GetType().GetProperties().Concat<MemberInfo>(options.GetType().GetMethods())
        from option in member.GetCustomAttributes<OptionAttribute>()
        orderby member is MethodInfo, member.MetadataToken
        group (member, option) by option.Category into members
        select new Category(members.Key, options, [.. members]);

    public static void OptionRows(this Node list, Category category)
    {
        list.Add(new Column(10) { FitsContent = true, Alignment = Align.Top });
        foreach (var (member, option) in category.Members)
        {
            // Without a title of its own, the member's name is split where a small letter meets a
            // capital or digit: MaxSpeed2 becomes "Max Speed 2", and Coin_Value becomes "Coin
            // Value".
            var title = option.Title ?? Regex.Replace(member.Name, "(?<=[a-z])_?(?=[A-Z0-9])", " ");
            // A method must take no arguments and return nothing, or CreateDelegate throws while
            // the rows are being made.
            if (member is PropertyInfo property)
                PropertyRow(list.Child(member.Name, At.Size(Width, 84)), title, category.Owner, property, option);
            else if (member is MethodInfo method)
                list.TextButton(
                    member.Name,
                    At.Size(600, 92),
                    Palette.Orange,
                    title,
                    method.CreateDelegate<Action>(category.Owner)
                );
        }
    }

    private static void PropertyRow(
        Node row,
        string title,
        object options,
        PropertyInfo property,
        OptionAttribute option
    )
    {
        row.Text(At.Left(225, 0, 430, 80), title, Name);
        if (property.PropertyType == typeof(bool))
        {
            var toggle = row.Toggle("Switch", At.Right(-240, 0, 80, 84), Symbols.Tick, () => Write(Read() is false));
            // Asks the property again instead of remembering clicks, so a change made elsewhere
            // shows as well.
            toggle.Off.ShownWhile(() => Read() is false);
            return;
        }

        // Whatever is neither bool nor string is treated as a number, so its type must be one that
        // Convert can handle.
        var isNumber = property.PropertyType != typeof(string);
        var field = row.BareButton("Field", At.Right(-240, 0, 280, 76));
        field.Face().Well(At.Fill(), radius: 20);
        var label = field.Face().Text(At.Fill(12, 4, 12, 4), "", Name.Aligned(Align.Center));
        field.Node.Add(
            new TextField(field, label, () => $"{Read()}", isNumber ? Parse : Write) { Dash = isNumber ? '-' : '_' }
        );
        if (!isNumber)
            return;
        row.RoundButton("Less", At.Right(-430, 0, 80, 84), Palette.Blue, Symbols.Left, () => Add(-option.Step));
        row.RoundButton("More", At.Right(-50, 0, 80, 84), Palette.Blue, Symbols.Right, () => Add(option.Step));

        object? Read() => property.GetValue(options);

        void Write(object value) => property.SetValue(options, value);

        void Add(double step) => WriteNumber(Convert.ToDouble(Read()) + step);

        // Clamps first, so 0.95 plus a step of 0.1 with a Max of 1 gives 1. Rounding to three
        // places removes the residue of float sums, and ChangeType restores the property's own
        // type, which SetValue needs. Min must not exceed Max, or Clamp throws.
        void WriteNumber(double value) =>
            Write(Convert.ChangeType(Math.Round(Math.Clamp(value, option.Min, option.Max), 3), property.PropertyType));

        void Parse(string text)
        {
            // The invariant culture makes the point the decimal sign on every machine. IsFinite
            // turns away NaN, which Clamp would let through, and infinity.
            if (double.TryParse(text, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value))
                WriteNumber(value);
            else
                Logger.LogWarning("Debug", $"{title} stays {Read()}: \"{text}\" is not a number");
        }
    }

    /// <summary>The options of one object that stand under one heading.</summary>
    public sealed record Category(
        string Title,
        object Owner,
        List<(MemberInfo Member, OptionAttribute Option)> Members
    );
}
