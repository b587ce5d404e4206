namespace Ostrevin.Game.Core.Fixtures;

/// <summary>Whether a scene is a match or the nets.</summary>
public enum GameMode { Match, Practise }

/// <summary>Whether a match is played against another device or the computer.</summary>
public enum GameControllerMode { Networked, Local }
