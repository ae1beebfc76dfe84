/* A file system that grants no locks, as a network share without a lock service: every flock, fcntl lock and lockf fails
   with ENOLCK. Loaded with LD_PRELOAD. */
#define _GNU_SOURCE
#include <errno.h>
#include "lock-calls.h"

static int refused(void) { errno = ENOLCK; return -1; }

int flock(int fd, int operation) { (void)fd; return (operation & LOCK_UN) ? 0 : refused(); }

static int answer_lock(int command, void *argument) { (void)command; (void)argument; return refused(); }

int lockf(int fd, int command, off_t length) { (void)fd; (void)length; return command == F_ULOCK ? 0 : refused(); }
