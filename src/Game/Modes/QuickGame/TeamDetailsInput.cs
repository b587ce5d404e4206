namespace Ostrevin.Game.Modes.QuickGame;

/// <summary>The selectors and the summary of one side of a quick game.</summary>
public sealed record TeamDetailsInput(OptionsInputController country, OptionsInputController team, TeamPreviewController teamPreview);
