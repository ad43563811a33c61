namespace Ludus.Game.Services;

/// <summary>Whatever lets the player rate the game.</summary>
public interface IRatingService
{
    void AskForRating();
}

/// <summary>A desktop has no shop to rate the game in.</summary>
public sealed class NoRatingDialog : IRatingService
{
    public void AskForRating() => Log.Info("The player would like to rate the game.");
}
