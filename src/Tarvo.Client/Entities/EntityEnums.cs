/*
 * Fixes the numbers behind an entity's state, pace and faction; faction values are bits that
 * combine.
 */
namespace Tarvo.Client;

public enum EntityState : byte
{
    Idle = 0,
    Moving = 1,
    Casting = 2,
    MovingAndCasting = 3,
    Dead = 4,
    Evade = 5,
    None = 6,
}

public enum eSpeedState : byte
{
    Walking = 0,
    Sprinting = 1,
}

[Flags]
public enum eFaction : uint
{
    None = 0,
    Neutral = 1,
    Ally = 2,
    Enemy = 4,
}
