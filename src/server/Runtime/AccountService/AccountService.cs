using Google.Protobuf.WellKnownTypes;
using static Quipstrip.Server.Proto.Account.AccountService;

namespace Quipstrip.Server;

/// <summary>
/// The account calls, with their replies as plain records. A gRPC error is logged and gives null, false or zero, as do
/// most calls before sign-in. A field of a reply that cannot be read (a missing part, a date out of range) takes a safe
/// value with a warning, and the rest of the record is kept.
/// </summary>
public sealed partial class AccountService
{
    readonly Empty m_emptyReq = new();
    AccountServiceClient m_client = null!;
    Service m_service = null!;

    public bool Initialize(Service service)
    {
        m_service = service;
        m_client = new AccountServiceClient(service.Invoker);
        return true;
    }

    // These two send nothing before sign-in. The few operations that go out regardless call the service directly.
    async Task<TReply?> Call<TRequest, TReply>(Rpc<TRequest, TReply> rpc, TRequest request) where TReply : class =>
        m_service.IsSignedIn ? await m_service.Call(rpc, request) : null;

    async Task<bool> Succeeds<TRequest, TReply>(Rpc<TRequest, TReply> rpc, TRequest request) where TReply : class =>
        await Call(rpc, request) is not null;
}
