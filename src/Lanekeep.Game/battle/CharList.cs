namespace Lanekeep.Game;

/// <summary>
/// A borrowed list of units. It is the borrower's own while units die or change sides under its feet; disposing it hands it back
/// for the next query, which is how queries get by without allocating.
/// </summary>
public sealed class CharList : List<CharBase>, IDisposable
{
    Stack<CharList>? _shelf;

    CharList()
    {
    }

    public static CharList Borrow(Stack<CharList> shelf)
    {
        var list = shelf.TryPop(out var idle) ? idle : new CharList();
        list._shelf = shelf;
        return list;
    }

    public void Dispose()
    {
        Clear();
        _shelf?.Push(this);
        _shelf = null;
    }
}
