namespace Ashvane.Server;

/// <summary>
/// Hands the handlers each request's body through a stream of its own. When a JSON body that gives its length ends early,
/// because its sender hung up, the web host's own reader is left in the middle of a read, and the connection ends with a
/// warning and a stack in the log: a sender who hangs up thousands of times a second filled half a megabyte of log a second.
/// Read through a stream, such a body ends as any broken-off request does.
/// </summary>
static class RequestBody
{
    public static Task ReadThroughStream(HttpContext context, RequestDelegate next)
    {
        context.Request.Body = new Through(context.Request.Body);
        return next(context);
    }

    /// <summary>Reads the web host's body stream and nothing else; the web host still owns it.</summary>
    sealed class Through(Stream body) : Stream
    {
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => body.Read(buffer, offset, count);

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            body.ReadAsync(buffer, offset, count, cancel);

        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default) => body.ReadAsync(buffer, cancel);

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
