namespace Game.Shop.Products;

/// <summary>What became of a completed purchase handed to its grant.</summary>
public enum GrantOutcome
{
    /// <summary>Delivered, saved and acknowledged in one transaction.</summary>
    Granted,
    /// <summary>The transaction was granted before in this run: nothing happened.</summary>
    Duplicate,
    /// <summary>The product is not in the catalogue: nothing granted, the record stays unacknowledged.</summary>
    UnknownProduct,
    /// <summary>Sold out or already owned: nothing granted, the record stays unacknowledged.</summary>
    NotOnSale,
    /// <summary>Nothing can be written now (another save under way, the box not read yet): try again later.</summary>
    Waiting,
    /// <summary>The write failed and saving stopped: the record stays unacknowledged for the next start.</summary>
    SaveFailed,
}
