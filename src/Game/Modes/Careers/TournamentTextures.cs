namespace Ostrevin.Game.Modes.Careers;

/// <summary>A league's crest, by the league's id.</summary>
public sealed record TournamentTextures(int id, Texture logo);
