namespace Ludus.Game.Core;

/// <summary>A handler on the bus. Two are equal when target and method are, so a lambda cannot be removed again.</summary>
public delegate void BroadcastCallBack(object[] args);

/// <summary>A message bus with keys of type <typeparamref name="T"/>, whose handlers may come and go during a dispatch.</summary>
public abstract class BaseSend<T, K> : Singleton<K> where T : notnull where K : BaseSend<T, K>, new()
{
    private readonly Dictionary<T, Channel> broadcastTable = [];

    public void BaseRegisterMsg(T type, BroadcastCallBack callback)
    {
        if (!broadcastTable.TryGetValue(type, out var channel))
        {
            broadcastTable[type] = channel = new Channel();
        }

        channel.Add(callback);
    }

    public void BaseUnregisterMsg(T type, BroadcastCallBack callback) =>
        broadcastTable.GetValueOrDefault(type)?.Remove(callback);

    public void BaseSendMsg(T type, object[] args) => broadcastTable.GetValueOrDefault(type)?.Dispatch(args);

    private sealed class Channel
    {
        private readonly List<BroadcastCallBack> handlers = [];

        // The position of the next handler in each running dispatch, the innermost last.
        private readonly List<int> cursors = [];

        public void Add(BroadcastCallBack handler)
        {
            if (!handlers.Contains(handler))
            {
                handlers.Add(handler);
            }
        }

        public void Remove(BroadcastCallBack handler)
        {
            int index = handlers.IndexOf(handler);
            if (index < 0)
            {
                return;
            }

            handlers.RemoveAt(index);
            for (int depth = 0; depth < cursors.Count; depth++)
            {
                if (index < cursors[depth])
                {
                    cursors[depth]--;
                }
            }
        }

        public void Dispatch(object[] args)
        {
            int depth = cursors.Count;
            cursors.Add(0);
            try
            {
                while (cursors[depth] < handlers.Count)
                {
                    handlers[cursors[depth]++](args);
                }
            }
            finally
            {
                cursors.RemoveAt(depth);
            }
        }
    }
}
