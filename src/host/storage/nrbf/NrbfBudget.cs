namespace Thornvale.Host;

/// <summary>
/// Limits a read to one value per byte of the file. A run of nulls or a record referred to from many places could
/// otherwise make a small file unfold into gigabytes.
/// </summary>
internal sealed class NrbfBudget(int fileLength)
{
    private int left = fileLength;

    public void Spend(int values)
    {
        if (values > left)
            throw new InvalidDataException("The file describes more data than it holds.");

        left -= values;
    }
}
