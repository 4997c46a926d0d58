/*
 * Finds an item by its table id and answers without an error even when there is none, leaving item
 * null.
 */
namespace Furlong.Game;

public class C2S_GetItem() : GameRequest(eProtocol.GetItem)
{
    public int itemId;
}

public class S2C_GetItem : S2C
{
    public LocalBaseItem? item;
}

public class ProtocolGetItem : CallbackProtocol<C2S_GetItem, S2C_GetItem>
{
    protected override eDB[] databases => [eDB.Item];

    protected override S2C_GetItem answer(C2S_GetItem request) => new() { item = itemDB.find(request.itemId) };
}
