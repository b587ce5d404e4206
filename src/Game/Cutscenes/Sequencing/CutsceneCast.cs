namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>Who a character is in the cutscenes, which decides the states that they ask of his animator.</summary>
public enum CutsceneCast { Umpire, Batsman, FieldingSide }
