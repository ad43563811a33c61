namespace Ludus.Game.Core;

/// <summary>A manager that exists once per run, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Instance => Stage.Current.Local<T>();
}
