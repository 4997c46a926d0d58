/*
 * Names the race modes; the value 2 has no name.
 */
namespace Furlong.Game;

public enum eRaceMode
{
    None = 0,
    Normal = 1,
    Spin = 3,
}
