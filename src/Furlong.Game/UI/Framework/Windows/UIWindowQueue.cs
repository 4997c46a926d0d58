namespace OrvexHelper;

/// <summary>The windows that wait for their turn, first in, first out.</summary>
public class UIWindowQueue
{
    readonly Queue<UIWindowData> m_datas = [];

    public bool isEmpty => m_datas.Count == 0;

    public void enqueue(UIWindowData data) => m_datas.Enqueue(data);

    public UIWindowData? peek() => isEmpty ? null : m_datas.Peek();

    public UIWindowData? dequeue() => isEmpty ? null : m_datas.Dequeue();

    public void clear() => m_datas.Clear();
}
