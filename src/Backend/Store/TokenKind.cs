/*
 * Tells access tokens from refresh tokens by fixed numeric values.
 */
namespace QV.Service.Store;

public enum TokenKind { Access = 0, Refresh = 1 }
