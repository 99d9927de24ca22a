/*
 * Turns reward texts into slot data and back. Parse splits the text, has Blank make an object of
 * the class that fits the id, and fills in the operation and value; Format writes those fields out
 * in the same form. The position of a sign in Signs is the number of its operation, and both
 * directions rely on that.
 */
using System.Globalization;

namespace Tarnwick.Content;

/// <summary>
/// The rewards that gates give, written as an id, an operation and a value: "sd_damage +2", "sd_firerate -0.3",
/// "sd_damage x2", "sd_range /2", "sd_spread =3".
/// </summary>
public static class Rewards
{
    // In the order of the operations.
    private const string Signs = "+-x/=";

    private static readonly Xy[] Arrow = Outlines.Symmetric((0, 1.5), (0.36, 1), (0.13, 1), (0.13, 0.25));

    /// <summary>
    /// Four discs, each 0.25 narrower than the last and reaching 0.04 further forward, so every
    /// ring stays visible around the next.
    /// </summary>
    private static readonly Portrait RangeIcon = Icons.Of(
        () =>
            MeshBuilder.Make(b =>
                b.Repeat(4, i =>
                    b.Cylinder(
                        (i % 2 == 0 ? Palette.Red : Palette.White).Glowing(0.5f),
                        0,
                        (0, 0, -0.1 - 0.04 * i),
                        1 - 0.25 * i
                    )
                )
            ),
        (6, -16, 0)
    );

    /// <summary>
    /// Three arrows turned by -36, 0 and 36 degrees make the fan.
    /// </summary>
    private static readonly Portrait SpreadIcon = Icons.Of(() =>
        MeshBuilder.Make(b =>
            b.Repeat(3, i => b.Slab(Palette.Yellow.Glowing(0.5f), 0, Arrow, 0.2, euler: (0, 0, 36 * (i - 1))))
        )
    );

    /// <exception cref="InvalidDataException">The text is no reward.</exception>
    public static BaseSlotData Parse(string text)
    {
        // Needs exactly one space and at least a sign after it, so a double space or a bare id is
        // refused. "sd_range /2" gives id "sd_range", sign '/' and number "2"; '/' is at index 3
        // in Signs, which becomes the operation.
        if (
            text.Split(' ') is not [var id, [var sign, .. var number]]
            || !Signs.Contains(sign)
            || !float.TryParse(number, CultureInfo.InvariantCulture, out var value)
            || !float.IsFinite(value)
            || Blank(id) is not { } reward
        )
            throw new InvalidDataException($"There is no reward \"{text}\".");
        (reward.Name, reward.m_Id) = (text, id);
        (reward.m_Operation, reward.m_Value) = ((BaseSlotData.Operation)Signs.IndexOf(sign), value);

        // A fire rate moves by tenths, which would hardly show.
        if (id == RewardIds.FireRate && sign is ('+' or '-'))
            reward.m_OffsetMultiplier = 10;
        return reward;
    }

    /// <summary>
    /// Uses the id and not the name, so it shows the current value even if that has changed since
    /// parsing.
    /// </summary>
    public static string Format(BaseSlotData reward) =>
        FormattableString.Invariant($"{reward.m_Id} {Signs[(int)reward.m_Operation]}{reward.m_Value}");

    /// <summary>
    /// Makes a new object at each call, so no two parsed rewards share state. An unknown id gives
    /// null, which Parse turns into its exception.
    /// </summary>
    private static BaseSlotData? Blank(string id) =>
        id switch
        {
            RewardIds.Damage => new SlotData_Damage { m_Title = "DAMAGE", m_Sprite = HudIcons.Damage },
            RewardIds.FireRate => new SlotData_FireRate { m_Title = "FIRE RATE", m_Sprite = HudIcons.FireRate },
            RewardIds.Money => new SlotData_Money { m_Title = "COINS", m_Sprite = Icons.Coin },
            RewardIds.Range => new SlotData_Range { m_Title = "RANGE", m_Sprite = RangeIcon },
            RewardIds.Spread => new SlotData_Spread { m_Title = "SPREAD", m_Sprite = SpreadIcon },
            RewardIds.BonusMoney => new SlotData_Money { m_Type = BaseSlotData.Type.Bonus, m_Sprite = HudIcons.Chest },
            RewardIds.BonusWeapon => new SlotData_Weapon { m_Type = BaseSlotData.Type.Bonus },
            _ => null,
        };
}
