namespace Quorvane.Tallycart.Engine;

/// <summary>Authored content is wrong. The message names the file and the entry, for whoever edited it.</summary>
public sealed class ContentException(string file, string problem) : Exception($"{file}: {problem}");
