namespace Tairuva;

/// <summary>The ingredients that make one item. An id listed twice takes two items.</summary>
public abstract class RecipeOf<TRecord>
    where TRecord : ItemRecord, new()
{
    public List<int> IngredientsId = [];

    /// <summary>Only its id is set.</summary>
    public TRecord ItemResult = new();

    /// <summary>Takes the ingredients out of the stock in order, up to the first that is missing; true when none was.</summary>
    public bool TakeFrom(List<TRecord> stock)
    {
        foreach (var id in IngredientsId)
        {
            var index = stock.FindIndex(record => record.ItemID == id);
            if (index < 0)
                return false;
            stock.RemoveAt(index);
        }
        return true;
    }
}
