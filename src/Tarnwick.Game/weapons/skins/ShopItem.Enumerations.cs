/*
 * Numbers both enumerations from 1, so a default value of 0 names no member.
 */
namespace Tarnwick.Data;

public sealed partial class ShopItem
{
    public enum State
    {
        Locked = 1,
        Unlocked,
        Purchased,
    }

    public enum UnlockMethod
    {
        Shop = 1,
        Progressive,
        SpecialOffer,
        Prize,
    }
}
