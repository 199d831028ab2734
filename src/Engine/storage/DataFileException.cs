namespace LarderLane.Engine.Storage;

/// <summary>A shipped data file is malformed. The message names the file, the line and the fault.</summary>
public sealed class DataFileException(string file, long line, string fault) : Exception($"{file}:{line}: {fault}");
