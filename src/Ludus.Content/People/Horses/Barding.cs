namespace Ludus.Content.People;

/// <summary>The colours of a horse's harness: its cloth and metal, the band and hem of its caparison, and stripes where a look weaves them.</summary>
internal sealed record Barding(Color Cloth, Color Metal, Color Band, Color Hem, Color? Stripe = null);
