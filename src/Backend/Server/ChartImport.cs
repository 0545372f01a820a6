namespace Backend.Server;

/// <summary>What importing a folder of charts did.</summary>
/// <param name="Published">Each chart's name, file id and whether the file is new.</param>
/// <param name="Warnings">Problems that do not stop the import, such as an order-chart entry without a chart.</param>
public sealed record ChartImport(IReadOnlyList<(string Name, string FileId, bool Changed)> Published, IReadOnlyList<string> Warnings);
