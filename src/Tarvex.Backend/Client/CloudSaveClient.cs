/*
 * Reads the cloud copy directly but chains the writes, each waiting for the task of the one before
 * it.
 */
namespace Tarvex.Backend;

/// <summary>Reads and writes the cloud copy. Writes go out one after another, so an older one never overtakes a newer.</summary>
sealed class CloudSaveClient(SignInClient server) : ICloudSaves
{
    readonly Lock gate = new();
    Task lastWrite = Task.CompletedTask;

    public async Task<CloudCopy?> ReadAsync()
    {
        var reply = await server.SendAsync(HttpMethod.Get, Routes.CloudSave).ConfigureAwait(false);
        // An empty reply means that there is no cloud copy.
        return reply.Content.Length == 0
            ? null
            : new CloudCopy(reply.Content, ServerTime.FromUtc(reply.Modified.GetValueOrDefault().UtcDateTime));
    }

    public Task WriteAsync(byte[] content)
    {
        // Reading and replacing the last task must be one step, or two writes could follow the
        // same one and run side by side.
        lock (gate)
            return lastWrite = WriteAfter(lastWrite, content);
    }

    public Task WritesEnded()
    {
        lock (gate)
            return lastWrite;
    }

    async Task WriteAfter(Task earlier, byte[] content)
    {
        // A failed write does not stop the next one. The forced yield keeps the sending out of the
        // caller's lock, even when the earlier task has already ended.
        await earlier.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding);
        await server.SendAsync(HttpMethod.Put, Routes.CloudSave, () => new ByteArrayContent(content)).ConfigureAwait(false);
    }
}
