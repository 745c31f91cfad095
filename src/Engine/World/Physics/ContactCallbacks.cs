namespace Engine;

// Components on a collider's object, and on the object of the body it belongs to, receive these.

public interface ITriggerEnter2D { void OnTriggerEnter2D(Collider2D other); }

public interface ITriggerStay2D { void OnTriggerStay2D(Collider2D other); }

public interface ITriggerExit2D { void OnTriggerExit2D(Collider2D other); }

public interface ICollisionEnter2D { void OnCollisionEnter2D(Collision2D collision); }

public interface ICollisionStay2D { void OnCollisionStay2D(Collision2D collision); }

public interface ICollisionExit2D { void OnCollisionExit2D(Collision2D collision); }
