namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>A place on the ratio pad, each axis from -1 to 1: the blend of a stroke across and up.</summary>
public readonly record struct ShotRatio(float posX, float posY);
