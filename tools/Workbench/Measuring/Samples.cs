/*
 * Collects measurements and sorts them anew for each percentile asked; with none added, the
 * figures are 0.
 */
namespace Workbench.Measuring;

/// <summary>One measurement a frame.</summary>
internal sealed class Samples
{
    private readonly List<double> _values = [];

    public int Count => _values.Count;

    public double Mean => _values.DefaultIfEmpty().Average();

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public void Add(double value) => _values.Add(value);

    /// <summary>
    /// Rounds the rank down: of 4 values, the median is index 1.
    /// </summary>
    private double Percentile(double share) => _values.Order().ElementAtOrDefault((int)((Count - 1) * share));
}
