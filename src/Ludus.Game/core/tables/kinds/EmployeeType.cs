namespace Ludus.Game.Core;

/// <summary>The kinds of staff. The names appear in save keys and model names.</summary>
public enum EmployeeType
{
    Soldier,
    Cleaner,
    Doctor,
}
