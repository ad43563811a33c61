namespace Ludus.Game.Gladiators;

/// <summary>The kinds of staff. The names appear in save keys and model names.</summary>
public enum EmployeeType
{
    Soldier,
    Cleaner,
    Doctor,
}
