/*
 * Keeps the open purchases in memory and rewrites the whole file after each change, one line per
 * purchase, its id and product parted by a tab. The list is read at construction, Issue adds to it
 * and Close removes from it, so a purchase left open when the game ends is open again at the next
 * start.
 */
using System.Text;

namespace Ashvale.Desktop.Services;

/// <summary>The purchases that the store has issued and the game has not yet confirmed, kept on disk.</summary>
internal sealed class PurchaseLedger(string path)
{
    private readonly List<StorePurchase> open = Read(path);

    /// <summary>
    /// A copy, so that a caller can close purchases while going through it.
    /// </summary>
    public StorePurchase[] Open => [.. open];

    /// <summary>A new transaction; none when it could not be made to outlast a crash.</summary>
    public StorePurchase? Issue(string productId)
    {
        var purchase = new StorePurchase(Guid.NewGuid().ToString("N"), productId);
        open.Add(purchase);
        if (TryWrite())
        {
            return purchase;
        }

        // Taken out again, so that the list does not keep a purchase the caller never received.
        open.Remove(purchase);
        return null;
    }

    public void Close(StorePurchase purchase)
    {
        if (open.Remove(purchase))
        {
            // If this write fails, the purchase is gone from memory but can be open again after a
            // restart, unless a later write succeeds.
            TryWrite();
        }
    }

    private static List<StorePurchase> Read(string path)
    {
        try
        {
            return File.Exists(path) ? [.. File.ReadAllLines(path).Select(Parse)] : [];
        }
        catch (Exception error) when (AtomicFile.IsDiskFault(error) || error is FormatException)
        {
            // One malformed line is enough to give up the whole file, and the ledger then starts
            // empty.
            AtomicFile.TrySetAside(path);
            Notices.Show($"The store's list of open purchases is unreadable and was set aside: {error.Message}");
            return [];
        }
    }

    private static StorePurchase Parse(string line) =>
        line.Split('\t') is [string id, string product] && Guid.TryParseExact(id, "N", out _)
            ? new StorePurchase(id, product)
            : throw new FormatException("A line is not a transaction.");

    private bool TryWrite()
    {
        try
        {
            string lines = string.Concat(open.Select(purchase => $"{purchase.TransactionId}\t{purchase.ProductId}\n"));
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(lines));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsDiskFault(error))
        {
            Notices.Show($"The store could not record a purchase. Is the disk full or read-only? {error.Message}");
            return false;
        }
    }
}
