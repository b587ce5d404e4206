namespace Ostrevin.Layers.Tests;

/// <summary>A source file as the reference graph sees it.</summary>
/// <param name="Folder">The folder whose references the file counts towards.</param>
/// <param name="Project">The project that compiles it, which decides whose types it can see.</param>
/// <param name="Path">Where it is, for the messages.</param>
public sealed record SourceFile(string Folder, string Project, string Path, string Text);
